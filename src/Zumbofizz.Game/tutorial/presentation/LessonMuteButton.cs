/// <summary>Takes the place of the settings button while a lesson blocks it, so that the game can always be silenced.</summary>
public sealed class LessonMuteButton : Component
{
    public required Node Button { get; init; }

    public required Node MutedMark { get; init; }

    public static void HandleClick() => ZumbofizzSave.Instance.SetSoundOn(!ZumbofizzSave.Instance.SoundEnabled);

    protected override void LateStep()
    {
        // Other screens have things of their own in that corner.
        Button.Active = TutorialCanvas.IsShowing && PopupStackHelper.stack.Count == 0;
        if (Button.Active) MutedMark.Active = !ZumbofizzSave.Instance.SoundEnabled;
    }
}
