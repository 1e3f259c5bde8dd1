/*
 * Boots the whole game headless over whole, damaged or unknown parks, closes and opens it again,
 * and checks what the player sees, hears and keeps. Every test owns its HeadlessGame, and a
 * whileClosed callback alters the files between two sessions. After Reopen the tests play through
 * the splash themselves, while after Restart they find the game already started. Waits are in game
 * seconds, and their limits are part of what is tested.
 */
using System.Text.Json.Nodes;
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

        // The gems belong to the park and the rate status to the profile, so one value from each
        // shows that both were written at closing. The unchanged player ID shows that the profile
        // was read back and not made anew.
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
        // The ID is set after reopening and before time is played, so the start meets it when it
        // chooses a park.
        game.Profile.CurrentScenarioID = "Atlantis";
        var question = Scenes.Add(new Node("Question"));
        PopupStackHelper.Push(question);
        // Two seconds is well over the title's usual half second, so it is the open question that
        // keeps both the splash and the park's static root inactive.
        game.Play(seconds: 2);
        Assert.False(Scenes.Find<SplashScreenController>()!._SplashScreen.Active || Scenes.Get(SceneLoader.StaticScene)!.Roots[0].Active);
        Assert.Null(game.Profile.CurrentScenario);

        // With the stack empty the start goes on, and the ID that matched no scenario is replaced
        // by the standard one.
        PopupStackHelper.Pop(question);
        game.PlayUntil(() => game.IsParkUp, mostSeconds: 1);
        Assert.Equal(ScenarioDataObject.StandardID, game.Profile.CurrentScenarioID);
    }

    [Fact]
    public void TheParkIsBuiltBehindTheTitleAndStartsOnlyOnceTheTitleHasHadItsTime()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Reopen(secondsAway: 3600);
        // Sounds of the earlier session are dropped, so the list compared below holds this
        // opening's alone.
        game.Heard.Clear();
        game.PlayUntil(() => Scenes.Find<SplashScreenController>()?._SplashScreen.Active == true, mostSeconds: 0.3);
        var titleSince = game.RealSeconds;
        // The limit of 0.3 seconds is shorter than the title's half second, so the park's scene
        // has to load while the title still shows.
        game.PlayUntil(() => Scenes.Get(ParkScene.Name) is not null, mostSeconds: 0.3);
        var view = Scenes.Find<ScenarioView>(includeInactive: true)!;
        Assert.True(Scenes.Find<SplashScreenController>()!._SplashScreen.Active);
        // Built is not started: until the title goes, the view doesn't run, the static root stays
        // off and the welcome waits.
        Assert.False(view.IsRunning || Scenes.Get(SceneLoader.StaticScene)!.Roots[0].Active || game.Shows("Welcome back!"));
        Assert.Equal(["jingle"], game.Heard);

        game.PlayUntil(() => game.IsParkUp, mostSeconds: 1);
        // Half a second from the title's first frame, and not from the frame after it, which reads the park.
        Assert.InRange(game.RealSeconds - titleSince, 0.45, 0.55);
        Assert.True(view.IsRunning && Scenes.Get(SceneLoader.StaticScene)!.Roots[0].Active);
        game.PlayUntil(() => game.Shows("Welcome back!"), mostSeconds: 2);
        Assert.True(game.Heard.Count > 1);
    }

    /// <summary>The park's file, and with "all" its copy too, as a kill, a stray edit or a failing disk may leave them.</summary>
    [Theory]
    [InlineData("emptied", "Bix took the one before")]
    [InlineData("enciphered with another key", "Bix took the one before")]
    [InlineData("unreadable", "Bix took the one before")]
    [InlineData("all emptied", "Bix began anew")]
    [InlineData("given a value that it cannot hold", "Bix left it out")]
    public void ASaveThatCannotBeReadIsReportedByTheBannerWhilePlayGoesOn(string damage, string notice)
    {
        const string Park = "StandardScenario.json";
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Restart(whileClosed: () =>
        {
            // "all emptied" damages the park and its previous copy, leaving nothing to fall back
            // on. The other cases touch the park's file alone, so the copy can still serve.
            foreach (var file in damage.StartsWith("all") ? [Park, Park + SaveFile.PreviousSuffix] : new[] { Park })
            {
                if (damage.EndsWith("emptied")) game.Data.Write(file, "");
                if (damage == "enciphered with another key") game.Data.Write(file, CryptoEngine.Encrypt("\n{}", "not the game key"));
                if (damage == "unreadable") game.Data.Unreadable.Add(file);
                if (damage.StartsWith("given"))
                {
                    // Written back as plain JSON after a line break, with text where the
                    // currency's number belongs. The rest of the save stays good, so the five
                    // generators survive and the notice speaks of leaving something out.
                    game.Data.Write(file, $"\n{Deciphered(game.Data.Read(file)!).With("Currency", "\"lots\"")}");
                }
            }
        });
        // The unreadable mark lasted through the start. It is lifted here so that the restart at
        // the end can read the file again.
        game.Data.Unreadable.Clear();
        var suds = game.Park.Currency;
        Assert.Equal((true, 0), (game.IsParkUp, PopupStackHelper.stack.Count));
        Assert.True(game.Shows(notice));
        // An empty park means that a new one was begun; five generators come from the MidGame
        // save, whether from the file or its copy.
        Assert.Equal(notice.EndsWith("anew") ? 0 : 5, game.Park.GetNumGeneratorsOwned());

        // A new park begins with Bix's hello, which the notice makes way for and waits out.
        if (notice.EndsWith("anew")) new NewPlayer(game).PlayUntil(() => NewPlayer.Steps().Contains("FirstTub/Tickle"));
        // The notice still shows after ten seconds and is gone after thirteen.
        game.Play(10);
        Assert.True(game.Shows(notice));
        game.Play(3);
        Assert.False(game.Shows(notice));
        // Growing currency shows that play went on under the notice. A new park owns no generators
        // yet, so it is excused.
        Assert.True(game.Park.Currency > suds || notice.EndsWith("anew"));

        // The trouble is reported once: the session just closed left a good save, so the next
        // start has nothing to tell.
        game.Restart();
        game.Play(1);
        Assert.Equal((true, false), (game.IsParkUp, game.Shows(notice)));
    }

    [Fact]
    public void TheNoticeOfAnUnreadableSaveWaitsForTheQuestionsAtTheStart()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Restart(secondsAway: 3600, whileClosed: () => game.Data.Write("StandardScenario.json", ""));
        game.PlayUntil(() => game.Shows("Welcome back!"));
        // Longer than the notice stays up, so one that had started its time behind the question
        // would be used up before the answer.
        game.Play(15);
        Assert.False(game.Shows("Bix took the one before"));

        game.TapAndSettle("BasicAnswerPopup/Left");
        Assert.True(game.Shows("Bix took the one before"));
        game.Play(12);
        Assert.False(game.Shows("Bix took the one before"));
    }

    /// <summary>
    /// Turns a save's enciphered text into JSON that a test can alter; it needs text written with
    /// the game's own key.
    /// </summary>
    static JsonNode Deciphered(string text) => JsonNode.Parse(CryptoEngine.Decrypt(text, DesignData.Settings.ENCRYPTION_KEY))!;
}
