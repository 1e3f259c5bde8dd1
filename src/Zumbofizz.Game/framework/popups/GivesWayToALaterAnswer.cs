/// <summary>
/// Fades a question's window out while another question, opened after it, stands over it, and back once that one closes: the
/// two windows are of a size, and the one beneath would otherwise show round the other, its own answer buttons among them.
/// </summary>
public sealed class GivesWayToALaterAnswer : Component
{
    const float FadeSeconds = 0.15f;

    public required Popup _Popup { get; init; }
    public required CanvasGroup _Window { get; init; }

    static List<GivesWayToALaterAnswer> All => World.Current.Local<List<GivesWayToALaterAnswer>>();

    protected override void OnCreated() => All.Add(this);

    protected override void OnDestroyed() => All.Remove(this);

    protected override void Update()
    {
        var covered = PopupManager.Existing is { } popups && popups.IsCoveredBy(_Popup, All.Select(other => other._Popup));
        _Window.Alpha = Blend.MoveTowards(_Window.Alpha, covered ? 0 : 1, Time.Delta / FadeSeconds);
        _Window.Interactable = !covered;
    }
}
