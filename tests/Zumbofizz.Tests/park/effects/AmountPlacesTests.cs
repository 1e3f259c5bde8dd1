public sealed class AmountPlacesTests
{
    /// <summary>How much of a figure's letters may lie over one thing before it is said to cover it: a hair's graze is not.</summary>
    const float Graze = 0.05f;

    // A ride's figure came up on the pink tub's shower head and on the Wooden Tub's pump, a tickle's on Bix's porthole, and two
    // figures met: where each figure hovers, as it starts to pop, its letters cover no face, no word of the park, no ride's
    // landmark and no other figure.
    public static TheoryData<string> Moments => ["the Clawfoot Tub", "the Wooden Tub", "tickling Bix", "collecting"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void AShownAmountCoversNothingThatMatters(string moment)
    {
        using var game = HeadlessGame.Start(moment switch
        {
            "collecting" => Parks.WithFullWoodTub,
            _ => Parks.MidGame,
        });
        var screen = game.ParkScreen;
        if (moment == "the Clawfoot Tub") screen.SlideCameraToPosition(screen._SpawnedGenerators[1].Node.Position);
        game.Play(1);

        HashSet<EarnedCurrency> popped = [];
        List<string> faults = [];
        var bix = game.PointOn(RegistryIDs.HostButton);
        for (var frame = 0; frame < 8 / HeadlessWorld.FrameSeconds; frame++)
        {
            if (moment == "tickling Bix" && frame % 10 == 0) game.Tap(bix);
            if (moment == "collecting" && frame % 45 == 0 && game.Attraction("WoodTub").CompletionBar is { } bar) game.Tap(bar.Node);
            game.Tick();
            faults.AddRange(HoveringFaults(screen, popped));
        }

        Assert.True(popped.Count >= 3, $"Only {popped.Count} amounts were seen to hover with {moment}.");
        Assert.True(faults.Count == 0, $"With {moment}, of {popped.Count}: {string.Join("; ", faults)}");
    }

    // The count that rises from the Wooden Tub at the player's first scoops had nowhere clear under Bix's words, and went unseen.
    [Fact]
    public void TheFirstScoopsOfTheLessonsShowTheirCountClearOfBixsWords()
    {
        using var game = HeadlessGame.StartFresh();
        new NewPlayer(game).PlayUntil(() => NewPlayer.Steps().Contains("Levels/SaveForOne"));

        HashSet<EarnedCurrency> popped = [], setOut = [];
        List<string> faults = [];
        new NewPlayer(game)
        {
            Watching = () =>
            {
                setOut.UnionWith(Scenes.FindAll<EarnedCurrency>());
                faults.AddRange(HoveringFaults(game.ParkScreen, popped, SpeechPlaces.BixsLine()));
            },
        }.PlayUntil(() => !NewPlayer.Steps().Contains("Levels/SaveForOne"), mostSeconds: 120);

        // Every scoop but one that may still be on its way as the lesson moves on.
        Assert.True(popped.Count > 0 && popped.Count >= setOut.Count - 1, $"Of {setOut.Count} counts, {popped.Count} were seen to hover.");
        Assert.True(faults.Count == 0, $"Of {popped.Count}: {string.Join("; ", faults)}");
    }

    /// <summary>What the figures that have just begun to pop cover, each told once; besides the park's words, the words given.</summary>
    static List<string> HoveringFaults(ScenarioView screen, HashSet<EarnedCurrency> popped, IEnumerable<Rect>? spoken = null)
    {
        var shown = Scenes.FindAll<EarnedCurrency>()
            .Where(figure => figure.SudsEarnedText is { Text.Length: > 0, Alpha: > 0 } amount && amount.Node.IsActiveInScene)
            .ToList();
        var hovering = shown.Where(figure => figure.SudsEarnedText.IsLeaving && popped.Add(figure)).ToList();
        List<string> faults = [];
        if (hovering.Count == 0) return faults;

        // Visitors walk on under a figure after it has chosen its way, which the bathers do not.
        var faces = ScreenPlaces.ScreenFaces(rig => rig.Name != ParkGuest.RigName);
        List<Rect> landmarks = [];
        ScreenPlaces.AddScreenLandmarks(landmarks);
        var words = screen._AmountContainer.ScreenTextBoundsAround(
            new Rect(Vector2.Zero, Screen.Size), label => label.Node.GetInParents<EarnedCurrency>() is null);
        words.AddRange(spoken ?? []);
        foreach (var figure in hovering)
        {
            var letters = HeadlessWorld.TextArea(figure.SudsEarnedText);
            var others = shown.Where(other => other != figure).Select(other => HeadlessWorld.TextArea(other.SudsEarnedText));
            foreach (var (what, things) in (ValueTuple<string, IEnumerable<Rect>>[])
                [("a face", faces), ("a landmark", landmarks), ("words", words), ("another figure", others)])
            {
                if (things.Any(thing => Share(letters, thing) > Graze))
                {
                    faults.Add($"\"{figure.SudsEarnedText.Text}\" at {letters} over {what} at {Time.Elapsed:0.00} s");
                }
            }
        }

        return faults;
    }

    static float Share(Rect letters, Rect thing) => letters.Overlaps(thing) && letters.Intersection(thing) is var common
        ? common.Width * common.Height / (letters.Width * letters.Height)
        : 0;
}
