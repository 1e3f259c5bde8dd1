public sealed class ScrollingTests
{
    static readonly Vector2 High = new(540, 1300), Low = new(540, 400);

    [Fact]
    public void SwipesReachTheOceanAndComeBackAndStopAtBothEnds()
    {
        using var game = HeadlessGame.Start(Parks.Full);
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
        foreach (var point in (Vector2[])[game.PointOn("Tub_" + from), game.PointOn("LevelView_" + from), Low]) game.Wheel(point, 1);
        game.Play(2);
        Assert.Equal(0.5, game.HeightOf(to), 0.06);
    }

    [Fact]
    public void NothingScrollsDuringAMinigameOrWhileScrollingIsOff()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        foreach (var inMiniGame in (bool[])[true, false])
        {
            game.Park.InMiniGame = game.ParkScreen.CanScroll = inMiniGame;
            game.Drag(High, Low);
            game.Wheel(Low, 3);
            game.ParkScreen.HandleArrowPressed(1);
            game.Play(1);
            Assert.Equal(0, game.ParkScreen.CurrentCameraSlide);
        }
    }

    [Fact]
    public void TheArrowsLeadToAttractionsThatWaitOutOfSight()
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.WithFullWoodTub(park);
            park.IncreaseOwnedGenerators("Ocean", 1);
        });
        game.Play(1);
        Assert.False(game.CanTap("UpArrow") || game.CanTap("DownArrow"));

        var ocean = game.Park.GetLastGeneratorData();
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
            var widgets = screen._SpawnedGenerators.Where(view => game.HeightOf(view.DataObject.ID) is > 0 and < 1.2f)
                .SelectMany(view => (Node[])[view.LevelView!.Node, view.CompletionBar!.Node]).ToList();
            foreach (var widget in widgets)
            {
                var bounds = widget.ScreenBounds()!.Value;
                Assert.True(bounds.Min.X >= 0 && bounds.Max.X <= Screen.Width);
                Assert.DoesNotContain(widgets, other => other != widget && other.ScreenBounds()!.Value.Overlaps(bounds));
                if (bounds.Min.Y > 1660 || bounds.Max.Y < ParkHud.BottomBarHeight) Assert.Null(HeadlessWorld.AimAt(widget));
            }
        }
    }
}
