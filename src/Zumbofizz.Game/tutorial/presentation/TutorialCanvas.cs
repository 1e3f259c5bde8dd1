/// <summary>The layer above the park and its popups that blocks touches while a tutorial step runs.</summary>
public sealed class TutorialCanvas : Singleton<TutorialCanvas>
{
    public Image? _VisibleInputBlock { get; init; }

    public Image? _InvisibleInputBlock { get; init; }

    /// <summary>Whether the overlay is active, asked without needing it to be in a scene yet.</summary>
    public static bool IsShowing => Existing?.IsActive() == true;

    public bool IsActive() => _VisibleInputBlock is { Node.Active: true } || _InvisibleInputBlock is { Node.Active: true };
}
