public sealed class SoftEndsTests
{
    // The cosmic offer's perks and an attraction's were cut hard by the edge of their well, through a row's words, and the
    // store's shelves showed between the awning's scallops: a list fades into its well at an end past which more of it lies,
    // and scrolled to its end, its last row stands whole and unveiled. The store's pages always fade at their foot.
    [Theory]
    [InlineData("the cosmic offer")]
    [InlineData("an attraction's detail")]
    [InlineData("the store's shelves")]
    public void AListFadesAtAnEndWithMoreBeyondAndItsLastRowEndsWhole(string list)
    {
        var offer = list == "the cosmic offer";
        using var game = HeadlessGame.Start(offer ? Parks.JustAbleToPrestige : Parks.Full);
        game.Play(1);
        if (offer)
        {
            game.OpenUfo();
        }
        else if (list == "the store's shelves")
        {
            game.OpenStore();
        }
        else
        {
            game.ParkScreen.HandleGeneratorClicked(game.ParkScreen.GetGenerator("WoodTub")!);
            game.Play(1);
        }

        var ends = Scenes.FindAll<SoftEnds>().Single(soft => soft.Node.IsActiveInScene);
        var view = ends.List;
        Assert.True(view.Beyond.End > 0, $"All of {list} fits: nothing to fade.");
        Assert.True(ends.Bottom is not { Alpha: <= 0.9f } && !ends.Top.Enabled, $"At its top {list} is not veiled at its foot alone.");

        var middle = view.Node.ScreenBounds()!.Value.Center;
        for (var turn = 0; turn < 8 && view.Beyond.End > 0; turn++)
        {
            game.Wheel(middle, notches: -6);
            game.Play(1);
        }

        // Up is the greater y on the screen.
        var (shown, last) = (view.Node.ScreenBounds()!.Value, view.Content.Children.Last(row => row.Active).ScreenBounds()!.Value);
        Assert.True(view.Beyond.End == 0 && ends.Bottom is not { Enabled: true }, $"At its end {list} is still veiled at its foot.");
        Assert.True(ends.Top.Alpha > 0.9f, $"At its end {list} is not veiled at its top, where rows lie beyond.");
        Assert.True(last.Min.Y >= shown.Min.Y, $"The last row reaches down to {last.Min.Y}, past the list's end at {shown.Min.Y}.");
    }
}
