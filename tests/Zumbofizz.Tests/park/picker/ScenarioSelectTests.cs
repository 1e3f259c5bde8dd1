/// <summary>
/// Checks that the picker's continue button turns active only once a park has been chosen.
/// ShowPicker builds a view by hand from bare nodes, with ParkButton as the maker of its park
/// buttons, so the test can compare a picker shown before the tap with a new one shown after it.
/// </summary>
public sealed class ScenarioSelectTests
{
    [Fact]
    public void ThePickerOffersToContinueOnlyOnceATappedParkHasLoaded()
    {
        using var world = new HeadlessWorld();
        var profile = ZumbofizzSave.Instance;
        var first = ShowPicker(world);
        Assert.False(first._ContinueButton.Node.Active);
        Assert.Equal(profile.Scenarios.Count, first._ButtonContainer.Children.Count);

        world.Tap("Park");
        Assert.NotNull(profile.CurrentScenario);
        Assert.True(ShowPicker(world)._ContinueButton.Node.Active);
    }

    static ScenarioSelectView ShowPicker(HeadlessWorld world)
    {
        var (parks, resume) = (new Node("Parks"), new Button());
        var view = new ScenarioSelectView { _ButtonContainer = parks, _ButtonTemplate = ParkButton, _ContinueButton = resume };
        Scenes.Add(Canvas.OnScreen("Picker").Holding(parks, new Node("Continue").With(resume)).With(view));
        // The view is returned after one frame has run, so callers read its state only then.
        world.Tick();
        return view;
    }

    static Node ParkButton()
    {
        var title = new Label(new TextStyle("Fredoka-Bold", 40, Color.White)) { CatchesPointer = true };
        var (button, entry) = (new Button(), new ScenarioSelectButton { TitleText = title });
        button.Clicked.Bind(entry.HandleButtonClick);
        return new Node("Park").Sized(400, 100).With(title).With(button).With(entry);
    }
}
