public sealed class VisitorTests
{
    [Fact]
    public void TheQueueLeavesAFullTubAndComesBackWhenItIsCollected()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.Play(seconds: 1);
        Assert.Equal((0, 0), (Present(game, "Lineup WoodTub").Count, Present(game, "Path ClawfootTub").Count));

        game.Tap("CompletionBar_WoodTub");
        game.PlayUntil(() => Present(game, "Lineup WoodTub").Count == 3, mostSeconds: 2);
    }

    [Fact]
    public void WalkersGoToAndFroAndStayOnTheirStretchOfThePath()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Tick();
        var group = game.Find("Path WoodTub").Require<ParkGuestManager>();
        var (near, far) = (group.startPoint!.Position.Z, group.endPoint!.Position.Z);

        List<float> progress = [];
        for (var second = 0; second < 90; second++)
        {
            game.Play(seconds: 1);
            progress.Add((group.guests[0].Node.Position.Z - near) / (far - near));
        }

        Assert.InRange(progress[45..].Min(), -0.1, 0.2);
        Assert.InRange(progress[45..].Max(), 0.8, 1.1);
    }

    static List<ParkGuest> Present(HeadlessGame game, string group) => game.Find(group).GetAllInChildren<ParkGuest>();
}
