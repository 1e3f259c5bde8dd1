public sealed class SceneryLightTests
{
    const string Tub = "ClawfootTub";

    // The lamp beside the Clawfoot shone on while its bather slept, and the candles of her bath had gone out.
    [Fact]
    public void TheClawfootsLampGoesOutWithItsCandlesWhileTheTubWaitsAndLightsAgainWhenCollected()
    {
        using var game = HeadlessGame.Start(park =>
        {
            park.IncreaseOwnedGenerators(Tub, 5);
            var tub = park.GetGeneratorData(Tub)!;
            tub.LastCompletionTime -= tub.GetCompletionTime();
        });
        game.Play(ParkPlay.Refresh);
        var lamp = Assert.Single(Scenes.FindAll<SceneryLight>()).Node.Require<Image>();
        float Candles() => RideModels.Lights(Tub).GetFloat(GeneratorView.LightsProperty, fallback: 1);

        Assert.True(game.Attraction(Tub).IsClosed());
        Assert.Equal((0f, 0f), (lamp.Alpha, Candles()));

        game.Tap($"CompletionBar_{Tub}");
        game.Play(1);
        Assert.False(game.Attraction(Tub).IsClosed());
        Assert.Equal((1f, 1f), (lamp.Alpha, Candles()));
    }
}
