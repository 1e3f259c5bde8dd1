/// <summary>Lists every park and loads the one that is tapped. No scene shows it while the game has a single park.</summary>
public sealed class ScenarioSelectView : Component
{
    readonly List<ScenarioSelectButton> _SpawnedButton = [];

    public required Node _ButtonContainer { get; init; }

    public required Template _ButtonTemplate { get; init; }

    public required Button _ContinueButton { get; init; }

    public void SpawnScenarioButtons()
    {
        foreach (var scenario in ZumbofizzSave.Instance.Scenarios)
        {
            var copy = _ButtonContainer.Spawn(_ButtonTemplate).At(0, 0).Turned(0).Scaled(1);
            if (copy.Get<ScenarioSelectButton>() is not { } button) continue;
            button.SetData(scenario);
            button.OnClicked += HandleButtonClicked;
            _SpawnedButton.Add(button);
        }
    }

    public void HandleButtonClicked(ScenarioSelectButton button) => ZumbofizzSave.Instance.LoadScenario(button.Data?.ID);

    // The current park is loaded already, so neither of these has anything to do.
    public void HandleContinueClicked() { }

    public void LoadScenarioView() { }

    protected override void Start()
    {
        _ContinueButton.Node.Active = ZumbofizzSave.Instance.CurrentScenario is not null;
        SpawnScenarioButtons();
    }
}
