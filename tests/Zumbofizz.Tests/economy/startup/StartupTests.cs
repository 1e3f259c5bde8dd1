using Lumareth.Core.SceneManagement;

public sealed class StartupTests
{
    [Fact]
    public void TheGameBootsIntoTheSavedParkAndWritesBothFilesWhenItCloses()
    {
        using var game = HeadlessGame.Start(Parks.Full);
        Assert.Equal(game.Park.Data.SceneName, Scenes.Active.Name);
        Assert.True(Scenes.Get(SceneLoader.StaticScene)!.Roots[0].Active);
        Assert.Contains("jingle", game.Heard);
        Assert.Equal(10, game.Park.GetNumGeneratorsOwned());

        game.Park.PremiumCurrency = 77;
        game.Profile.SetRateStatus(4);
        var player = game.Profile.PlayerID;
        game.Restart();
        Assert.Equal((77, 4, player), (game.Park.PremiumCurrency, game.Profile.RateStatus, game.Profile.PlayerID));
    }
}
