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

    [Fact]
    public void AnOpenScreenHoldsTheSplashAndAnUnknownParkFallsBackToTheStandardOne()
    {
        using var game = HeadlessGame.Start();
        game.Reopen();
        game.Profile.CurrentScenarioID = "Atlantis";
        var question = Scenes.Add(new Node("Question"));
        PopupStackHelper.Push(question);
        game.Play(seconds: 2);
        Assert.False(Scenes.Find<SplashScreenController>()!._SplashScreen.Active || Scenes.Get(SceneLoader.StaticScene)!.Roots[0].Active);
        Assert.Null(game.Profile.CurrentScenario);

        PopupStackHelper.Pop(question);
        game.PlayUntil(() => game.IsParkUp, mostSeconds: 1);
        Assert.Equal(ScenarioDataObject.StandardID, game.Profile.CurrentScenarioID);
    }

    [Fact]
    public void ThePlayerIsToldOnceOfADamagedSave()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Restart(whileClosed: () => game.Data.Write("StandardScenario.json", ""));
        game.PlayUntil(() => game.Shows("Bix fetched the one before it"));
        game.TapWhenReady("Center");
        game.PlayUntil(() => game.IsParkUp);
        Assert.Equal(5, game.Park.GetNumGeneratorsOwned());

        game.Restart();
        Assert.True(game.IsParkUp);
    }
}
