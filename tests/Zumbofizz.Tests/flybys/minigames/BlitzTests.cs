/// <summary>
/// Plays the ghost chase in a headless park, with the blitz placed by hand through StagedBlitz
/// where a chase is wanted. Haunt puts a ghost on a ride with a stake of suds, tapping that ghost
/// starts the chase, and further taps raise the multiplier until focus leaves the ride and the
/// stake is paid. The last test places no blitz and checks that a ghost already in the park's data
/// neither disturbs play nor gets lost.
/// </summary>
public sealed class BlitzTests
{
    [Fact]
    public void NoGhostComesByItselfButAStagedChasePaysByItsBracket()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var blitz = StagedBlitz.Place();
        blitz.HandleEntityAppear();
        // Time passes after the appear call without a ghost, so the one counted below can only
        // come from Haunt.
        game.Play(15);
        Assert.Empty(Scenes.FindAll<BlitzEntityView>());
        Assert.Equal(0, blitz.SumTotalGhosts());

        blitz.Haunt(suds: 1000);
        Assert.Equal(1, blitz.SumTotalGhosts());
        game.TapWhenReady("BlitzGhost");
        // These 69 taps reach the x2 bracket, so the stake of 1000 pays 1000 × 2 = 2000.
        for (var tap = 0; tap < 69; tap++) game.Tap("Presses");
        blitz.RefreshViews();
        Assert.Equal("x2", blitz._CurrentTapCounterBracketText.Text);

        game.PlayUntil(() => !blitz.GeneratorFocused);
        Assert.Equal(2000, (double)game.Park.Currency);
        Assert.Equal(0, blitz.SumTotalGhosts());
        Assert.False(game.CanTap("Presses"));
    }

    // The chase's title ribbon lay over the boost's button at the top left, and its meter over Bix's porthole at the foot, then
    // over the first row's figures and then over the ride under the title.
    [Fact]
    public void TheChasesReadoutsKeepOffTheButtonsTheRidesAndEachOther()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var blitz = StagedBlitz.Place();
        blitz.Haunt(suds: 1000);
        game.TapWhenReady("BlitzGhost");
        game.Play(1);

        var meter = blitz._SecondStar.Parent!;
        // Joins the bounds of the meter's whole subtree, so that stars reaching past its frame
        // count too.
        var meterAndStars = ScreenPlaces.ScreenBoundsOfEach(meter.SelfAndDescendants()).Values.Aggregate((one, other) => one.Union(other));
        (string Name, Rect Seen)[] readouts = [("title", blitz._TitleText.Node.Parent!.ScreenBounds()!.Value),
            ("timer", blitz._TimerText[0].Node.Parent!.Parent!.ScreenBounds()!.Value), ("meter", meterAndStars)];
        (string Name, Rect Seen)[] kept = [.. readouts, ("boost", game.Find("Bonus_Button").ScreenBounds()!.Value),
            ("porthole", game.Find(RegistryIDs.HostButton).ScreenBounds()!.Value)];
        // The title's ribbon may cross the top of the ride under it, but the pill and the meter stand clear of every ride and row.
        (string Name, Rect Seen)[] rides = [.. game.Park.Generators
            .SelectMany(tub => new[] { "Tub_", "CompletionBar_", "LevelView_" }.Select(part => part + tub.Info.ID))
            .Select(name => (Name: name, Seen: game.TryFind(name)?.ScreenBounds())).Where(part => part.Seen is not null)
            .Select(part => (part.Name, part.Seen!.Value))];
        // Parts not found on screen were dropped above; an empty list would let the ride checks
        // pass untested.
        Assert.NotEmpty(rides);
        foreach (var (name, seen) in readouts)
        {
            // The title is held only against the timer, meter, boost and porthole; the other two
            // readouts also against each ride part.
            foreach (var (other, itsPlace) in kept.Where(other => other.Name != name).Concat(name == "title" ? [] : rides))
                Assert.False(seen.Overlaps(itsPlace), $"The {name} at {seen} lies over the {other} at {itsPlace}.");
        }
    }

    [Fact]
    public void AGhostLeftInTheFileWhileTheBlitzIsOffHauntsNothingAndIsKept()
    {
        using var game = HeadlessGame.Start(park =>
            park.Grow("WoodTub", 10).BlitzEntities.Add(new() { GeneratorID = "WoodTub", StoredCurrency = 500 }));
        game.Play(10);
        Assert.True(game.Suds > 0);

        game.TapAndSettle("Tub_WoodTub", seconds: 1);
        game.ParkScreen.HandleFocusViewClosed();
        game.Play(2);
        Assert.True(game.CanTap("LevelView_WoodTub"));

        game.Restart();
        // Single fails if the restart lost the ghost or doubled it.
        Assert.Equal(500, (double)Assert.Single(game.Park.GetGeneratorData(0).BlitzEntities).StoredCurrency);
    }
}
