/// <summary>The UFO that comes to buy the park, with its offer on a tag.</summary>
public sealed class PrestigeObjectView : Component, IHoverHighlight
{
    const float HoverScale = 1.15f, HoverSeconds = 0.15f;

    /// <summary>
    /// The state of the last frame's minigame check, and whether the UFO was shown when the
    /// minigame began.
    /// </summary>
    bool wasInMinigame, wasActive;
    Shown<Quad> _offer;

    public event Action<PointerEvent>? OnDrag;
    public event Action? OnClicked, OnPointerEnter, OnPointerExit;

    /// <summary>The saucer and its tag, pressable as one. The UFO is there while its node is active.</summary>
    public required Button _PriceObject { get; init; }

    public required Label _PriceText { get; init; }
    public required Rig _Skeleton { get; init; }

    /// <summary>Shines while the prestige is pending.</summary>
    public required Node _Beam { get; init; }

    /// <summary>
    /// False from the start of the greeting until BackToIdle; it keeps a second greeting from
    /// starting, and BackToIdle from being subscribed twice.
    /// </summary>
    public bool IsIdle { get; private set; } = true;

    static ScenarioInstance Park => ScenarioInstance.Current;

    bool IsShown
    {
        get => _PriceObject.Node.Active;
        set => _PriceObject.Node.Active = value;
    }

    /// <summary>
    /// An iterator: nothing is shown or played until the caller steps through it.
    /// </summary>
    public IEnumerable<Wait> Reveal()
    {
        IsShown = true;
        SFXController.Instance.PlayOneShot(SFXController.BankNames.Common, "UfoArrives");
        PlayReadyAnimation();
        yield return Wait.Frame;
    }

    /// <summary>
    /// Puts the UFO into its pending state; instant leaves out the sound, as when Start restores a
    /// prestige bought earlier.
    /// </summary>
    public void Bought(bool instant)
    {
        IsShown = _Beam.Active = true;
        _PriceText.Text = StoreTexts.Of("string_Ufo_Pending");
        // The tag no longer shows an offer, so the remembered one is dropped; otherwise an equal
        // offer later would count as unchanged and the pending text would stay.
        _offer = default;
        if (!instant) SFXController.Instance.PlayOneShot(SFXController.BankNames.Common, "TractorBeamOn");
    }

    /// <summary>
    /// Clears wasActive too, or the end of a minigame would bring the UFO back after a reset.
    /// </summary>
    public void Reset() => IsShown = _Beam.Active = wasActive = false;

    public void HandleClicked()
    {
        if (Park.CanPrestige) OnClicked?.Invoke();
    }

    public void HandleTouchEnter(PointerEvent data)
    {
        if (Park.BoughtPrestige) OnPointerEnter?.Invoke();
    }

    public void HandleTouchExit(PointerEvent data)
    {
        if (Park.BoughtPrestige) OnPointerExit?.Invoke();
    }

    public void HandleDrag(PointerEvent data) => OnDrag?.Invoke(data);

    public void PlayReadyAnimation()
    {
        if (!IsIdle) return;
        IsIdle = false;
        // Subscribed for one greeting only: BackToIdle takes itself off again when the first track
        // completes.
        _Skeleton.Completed += BackToIdle;
        _Skeleton.Play("hello", loop: false).Then("idle");
    }

    public void BackToIdle(RigTrack track)
    {
        IsIdle = true;
        _Skeleton.Completed -= BackToIdle;
    }

    public void ShowHoverHighlight(bool show)
    {
        // Stops a scaling still under way, so that quick hovering in and out doesn't leave two
        // tweens pulling at the same scale.
        _Skeleton.Node.StopTweens();
        _Skeleton.Node.ScaleTo(show ? HoverScale : 1, HoverSeconds);
        if (show) PlayReadyAnimation();
    }

    protected override void Start()
    {
        // CanPrestige is asked first, so a park that can't be sold hides the UFO whatever else
        // holds.
        if (!Park.CanPrestige) Reset();
        else if (Park.BoughtPrestige) Bought(instant: true);
        else IsShown = true;
    }

    protected override void Update()
    {
        StepAsideForMinigames();
        // Once bought, the tag keeps its pending text; the offer must not overwrite it.
        if (!IsShown || Park.BoughtPrestige) return;
        // Truncated before it is compared, so the text is rebuilt only when the whole number
        // changes: going from 12.3 to 12.9 leaves it alone.
        var offer = Quad.Truncate(Park.GetCurrentPrestigeEarnings());
        if (_offer.ChangesTo(offer)) _PriceText.Text = StoreTexts.Golden(offer);
    }

    void StepAsideForMinigames()
    {
        if (Park.InMiniGame == wasInMinigame) return;
        wasInMinigame = Park.InMiniGame;
        // The right side is read before anything is assigned, so wasActive gets the state from
        // before the hiding. A UFO that was hidden when the minigame began isn't shown by its end.
        if (wasInMinigame) (wasActive, IsShown) = (IsShown, false);
        else if (wasActive) IsShown = true;
    }
}
