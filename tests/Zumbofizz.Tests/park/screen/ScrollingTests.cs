/// <summary>
/// Moves the park's camera by swipes, wheel, arrows and direct calls, and checks where it comes to
/// rest and what the widgets cover or let through on the way. The tests put a headless game into a
/// known state, move the camera, let frames or seconds pass so that it settles, and then read
/// heights and screen bounds. A height of 0.5 is where an attraction stands once the camera has
/// been led to it, and slide 0 is the lower end of the park.
/// </summary>
public sealed class ScrollingTests
{
    /// <summary>
    /// Both points share one x, so a drag between them is purely vertical, 900 units long.
    /// </summary>
    static readonly Vector2 High = new(540, 1300), Low = new(540, 400);

    [Fact]
    public void SwipesReachTheOceanAndComeBackAndStopAtBothEnds()
    {
        using var game = HeadlessGame.Start(Parks.Full);
        // The number of swipes need only be large enough: those made at the end must leave the
        // camera where it is.
        for (var swipe = 0; swipe < 12; swipe++) game.Drag(High, Low);
        game.Play(1);
        Assert.Equal(0.5, game.HeightOf("Ocean"), 0.001);

        for (var swipe = 0; swipe < 12; swipe++) game.Drag(Low, High);
        game.Play(1);
        Assert.Equal(0, game.ParkScreen.CurrentCameraSlide);
        Assert.False(game.ParkScreen.GeneratorFocused);
    }

    [Theory]
    [InlineData("ClawfootTub", "ModernTub")]
    [InlineData("WaterPark", "Lagoon")]
    public void ThreeNotchesOfTheWheelLeadToTheNextAttraction(string from, string to)
    {
        using var game = HeadlessGame.Start(Parks.Full);
        game.ParkScreen.SlideCameraToPosition(game.Attraction(from).Node.Position);
        game.Play(1);
        // The three points are worked out before the first notch and stay fixed on the screen
        // while the park moves. They lie on the tub, on its level view and low on the screen, so
        // the wheel has to work over widgets as well.
        foreach (var point in (Vector2[])[game.PointOn("Tub_" + from), game.PointOn("LevelView_" + from), Low]) game.Wheel(point, 1);
        game.Play(2);
        Assert.Equal(0.5, game.HeightOf(to), 0.06);
    }

    [Fact]
    public void ABuyButtonThatSlidesUnderTheCloudsOrTheWavesCannotBePressedThroughThem()
    {
        const int Steps = 40;
        const float Inside = 4;
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            // Enough suds that a tap which reaches a button would buy a level and show up in the
            // count.
            park.ChangeCurrency(1e30);
        });
        var levels = Levels(game);
        // Shows first that a tap on an uncovered button does buy. Without this, an unchanged count
        // further down would prove nothing.
        game.Tap("LevelView_WoodTub");
        Assert.Equal(levels + 1, Levels(game));

        var (screen, covered) = (game.ParkScreen, 0);
        levels++;
        for (var step = 0; step <= Steps; step++)
        {
            screen.MoveCameraToPosition(screen.MaxScroll() * step / Steps);
            game.Play(0.2);
            var clouds = game.Find("Sky/Clouds").Children.First(node => node.Name == ParkLand.CloudBank).ScreenBounds()!.Value;
            var waves = game.Find("Waves/Water").ScreenBounds()!.Value;
            // Copied to a list, so that a change to the children during the taps cannot break the
            // loop over them.
            foreach (var button in game.Find("Generator Container").Children.Where(node => node.Name == "LevelView").ToList())
            {
                if (button.ScreenBounds() is not { } seen) continue;
                // The second value points from the cover to the middle of the screen: -1 is down
                // from the clouds, 1 is up from the waves. For the clouds (1 - 1) / 2 = 0 picks
                // the lower edge of the overlap and the tap lands 4 units above it; for the waves
                // 1 picks the upper edge and the tap lands 4 units below it.
                foreach (var (cover, toMiddle) in ((Rect, float)[])[(clouds, -1), (waves, 1)])
                {
                    if (seen.Intersection(cover) is not { Width: > 0, Height: > 0 } under) continue;

                    // The point of the cover nearest the middle of the screen, where the button shows most.
                    game.Tap(under.PointAt(new(0.5f, (1 + toMiddle) / 2)) - new Vector2(0, toMiddle * Inside));
                    covered++;
                }
            }

            Assert.Equal(levels, Levels(game));
        }

        Assert.True(covered > 0, "No button went under the clouds or the waves.");

        static int Levels(HeadlessGame game) => game.Park.Generators.Sum(generator => generator.Owned);
    }

    [Fact]
    public void NothingScrollsDuringAMinigameOrWhileScrollingIsOff()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        foreach (var inMiniGame in (bool[])[true, false])
        {
            // Sets both flags alike, so that only one reason forbids scrolling at a time: first a
            // minigame with scrolling allowed, then no minigame with scrolling off.
            game.Park.InMiniGame = game.ParkScreen.CanScroll = inMiniGame;
            game.Drag(High, Low);
            game.Wheel(Low, 3);
            game.ParkScreen.HandleArrowPressed(1);
            game.Play(1);
            Assert.Equal(0, game.ParkScreen.CurrentCameraSlide);
        }
    }

    static HeadlessGame StartWithWoodTubAnd(string attraction) => HeadlessGame.Start(park =>
    {
        Parks.WithFullWoodTub(park);
        park.IncreaseOwnedGenerators(attraction, 1);
    });

    // With the Clawfoot at the top of the view, its bird bath lay under the up arrow's place below the UFO; and an arrow that came
    // while a screen hid the park, as the suds of tap time were paid, stood at that place over the topiary and the bird bath, as
    // it could not be seen to be stood clear.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheUpArrowComesWhereItCoversNoRide(bool underTheStore)
    {
        using var game = StartWithWoodTubAnd("ClawfootTub");
        game.Play(3);
        // The store is open when the suds arrive, so the arrow falls due while the park is hidden.
        if (underTheStore) game.OpenStore();
        game.Park.ChangeCurrency(1e5);
        game.Play(1);
        if (underTheStore) game.PressEscape();
        game.Play(1);

        // As high and low as its picture bobs.
        var seen = game.Find("UpArrow").ScreenBounds()!.Value;
        // The bounds catch the picture at one moment of its bobbing. Lowering the bottom by one
        // bob and adding two to the height covers its travel from wherever it was caught.
        var arrow = new Rect(seen.Min - new Vector2(0, ScenarioView.ArrowBob), seen.Size + new Vector2(0, 2 * ScenarioView.ArrowBob));
        HashSet<Node> rides = [];
        foreach (var view in Scenes.FindAll<GeneratorView>())
        {
            // The pattern also drops null pieces, which have no outline to draw.
            foreach (var piece in view._Scenery.Prepend(view.ModelContainer)) if (piece is { IsActiveInScene: true }) rides.Add(piece);
        }

        var under = ScreenPlaces.ScreenSolidOutline(rides, 16).Where(arrow.Overlaps).ToList();
        Assert.True(under.Count == 0, $"The up arrow at {arrow} covers the rides at {string.Join(", ", under)}.");
    }

    [Fact]
    public void TheArrowsLeadToAttractionsThatWaitOutOfSight()
    {
        using var game = StartWithWoodTubAnd("Ocean");
        game.Play(1);
        Assert.False(game.CanTap("UpArrow") || game.CanTap("DownArrow"));

        var ocean = game.Park.GetLastGeneratorData();
        // Moving the last completion back by one full cycle makes the attraction's cycle complete
        // at once, which gives the arrow something to lead to.
        ocean.LastCompletionTime -= ocean.GetCompletionTime();
        game.TapAndSettle("UpArrow", seconds: 1);
        Assert.Equal(0.5, game.HeightOf("Ocean"), 0.001);
        Assert.False(game.CanTap("UpArrow"));

        game.TapAndSettle("DownArrow", seconds: 1);
        Assert.True(game.CanTap("CompletionBar_WoodTub"));
    }

    [Fact]
    public void BarsAndBuyButtonsPassBetweenTheButtonsAtTheSides()
    {
        using var game = HeadlessGame.Start(Parks.Full);
        var screen = game.ParkScreen;
        Node[] buttons = [.. screen._ExtraButtons.Children, .. screen._Arrows.Children, screen._MascotButton.Node];
        foreach (var view in screen._SpawnedGenerators)
        {
            screen.MoveCameraToPosition(screen.GetSlideForPosition(view.Node.Position));
            game.Tick();
            var (left, right) = (view.CompletionBar!.Node.ScreenBounds()!.Value.Min.X, view.LevelView!.Node.ScreenBounds()!.Value.Max.X);
            // Switched on after the tick, since a button without bounds fails the check below.
            // Each must lie wholly left of the bar or wholly right of the buy button.
            foreach (var button in buttons) button.Active = true;
            Assert.All(buttons, button => Assert.True(button.ScreenBounds() is { } at && (at.Max.X < left || at.Min.X > right)));
        }
    }

    [Fact]
    public void NoWidgetCoversAnotherOrCanBePressedThroughTheClouds()
    {
        using var game = HeadlessGame.Start(Parks.Full);
        var screen = game.ParkScreen;
        for (var step = 0; step <= 40; step++)
        {
            screen.MoveCameraToPosition(screen.MaxScroll() * step / 40);
            game.Tick();
            // Only attractions in or near the view are compared; the limit of 1.2 takes in those a
            // little above the top edge.
            var widgets = screen._SpawnedGenerators.Where(view => game.HeightOf(view.DataObject.ID) is > 0 and < 1.2f)
                .SelectMany(view => (Node[])[view.LevelView!.Node, view.CompletionBar!.Node]).ToList();
            foreach (var widget in widgets)
            {
                // One that has faded out under the clouds or the bottom bar shows nowhere.
                if (widget.ScreenBounds() is not { } bounds)
                {
                    Assert.Null(HeadlessWorld.AimAt(widget));
                    continue;
                }

                Assert.True(bounds.Min.X >= 0 && bounds.Max.X <= Screen.Width);
                Assert.DoesNotContain(widgets, other => other != widget && other.ScreenBounds() is { } near && near.Overlaps(bounds));
                // A widget wholly above 1660 or wholly below the bottom bar's upper edge may still
                // have bounds, but there must be no point at which it can be pressed.
                if (bounds.Min.Y > 1660 || bounds.Max.Y < ParkHud.BottomBarHeight) Assert.Null(HeadlessWorld.AimAt(widget));
            }
        }
    }
}
