/// <summary>Gives the button on the same node its click sound.</summary>
public sealed class ButtonAudio : Component
{
    public SFXController.SFXNames SFXName { get; set; } = SFXController.SFXNames.OptionClick;

    protected override void Start() => Node.Get<Button>()?.Clicked.Add(() => SFXController.Instance.PlaySFX(SFXName));
}
