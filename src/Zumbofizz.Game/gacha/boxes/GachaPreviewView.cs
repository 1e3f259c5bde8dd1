/// <summary>The window that shows what a box may hold, and sells it. It stays open under the opening.</summary>
public sealed class GachaPreviewView : Component
{
    readonly Countdown _wait = new();
    GachaBoxView? _SelectedGacha;
    /// <summary>
    /// What the button and prize count were last drawn from. ShowPopup resets it, so that a new box
    /// isn't compared with the one before.
    /// </summary>
    Shown<(bool IsFree, int Stock, int Prizes)> _shown;

    public required AnimatedPopupView _Popup { get; init; }
    public required Node _IconContainer { get; init; }
    public required Template _ItemTemplate { get; init; }
    public required Node _ItemContainer { get; init; }
    public required Label _Title { get; init; }
    public required Label _GachaName { get; init; }
    public required YouGachaScreenPopup _YouGachaPopup { get; init; }
    public required Label _PriceText { get; init; }
    public required Image _ButtonBG { get; init; }
    public required Image _ButtonLip { get; init; }

    /// <summary>For a box that costs gems.</summary>
    public required ButtonStyle _NormalBG { get; init; }

    /// <summary>For a box that is free or held.</summary>
    public required ButtonStyle _OpenBG { get; init; }

    /// <summary>For a free box whose time has not come. A press only says how long is left.</summary>
    public required ButtonStyle _WaitingBG { get; init; }

    public void ShowPopup(GachaBoxView box)
    {
        // A second call while the window is open would spawn the prizes again and push the node
        // twice.
        if (_Popup.IsOpen) return;
        (_SelectedGacha, _shown) = (box, default);
        // Removes whatever the last box left, in case the window reopens before its closing has
        // emptied it.
        Clear();
        _Popup.OpenPopup();
        PopupStackHelper.Push(Node);
        _Title.Text = StoreTexts.Of($"string_Box_{box.BoxID}");
        if (box.GachaInfo.IconTemplate is { } icon) _IconContainer.Spawn(icon);
        foreach (var prize in box.GachaInfo.Previews) _ItemContainer.Spawn(_ItemTemplate).Get<GachaPreviewItem>()?.SetData(prize);
        RefreshView(box);
    }

    public void HandleBuyPressed()
    {
        // At exactly 0 the box is not yet free, since IsFree needs a negative time, and TryPay
        // would announce a wait of no length; the press is dropped instead. TryPay stands last
        // because it takes the payment, so nothing may refuse the opening after it.
        if (_SelectedGacha is not { } box || box is { CanBeFree: true, TimeUntilFree: 0 } || !box.TryPay()) return;
        AnalyticsManager.Instance.GachaPurchased(box.GachaInfo);
        _YouGachaPopup.RewardPlayer(box.GachaInfo);
        _YouGachaPopup.RevealPopup(box, _IconContainer);
    }

    public void HandleClosePressed()
    {
        // Keeps a repeated press from popping the stack twice for one push.
        if (!_Popup.IsOpen) return;
        _Popup.ClosePopup();
        PopupStackHelper.Pop(Node);
    }

    // Emptied only once it is out of sight, so that the window keeps its shape as it closes.
    protected override void OnCreated() => _Popup.OnPopupDidClose += _ => Clear();

    protected override void Update()
    {
        if (!_Popup.IsOpen || _SelectedGacha is null) return;
        // Runs each frame, because the timer, the stock and the prize count can all change while
        // the window is open, for one through a purchase made here.
        RefreshView(_SelectedGacha);
        if (PopupStackHelper.BackKeyCloses(Node)) HandleClosePressed();
    }

    /// <summary>
    /// The waiting case comes before the held one, as in TryPay, which refuses a box that is still
    /// waiting even if one is in stock. A time of 0 already reads as free.
    /// </summary>
    static string Offer(GachaBoxView box) => box switch
    {
        { CanBeFree: true, TimeUntilFree: > 0 } =>
            StoreTexts.Of("string_GachaUse_FreeIn", "{value}", StoreTexts.Duration(box.TimeUntilFree)),
        { CanBeFree: true } => StoreTexts.Of("string_GachaUse_Free"),
        { Inventory: > 0 } => StoreTexts.Of("string_GachaUse_Own", "{value}", box.Inventory),
        _ => StoreTexts.Gems(box.Price),
    };

    /// <summary>
    /// Splits the cases as Offer does, with free and held sharing a style; change the two together,
    /// or the button's look will contradict its words.
    /// </summary>
    ButtonStyle StyleOf(GachaBoxView box) => box switch
    {
        { CanBeFree: true, TimeUntilFree: > 0 } => _WaitingBG,
        { CanBeFree: true } or { Inventory: > 0 } => _OpenBG,
        _ => _NormalBG,
    };

    void RefreshView(GachaBoxView box)
    {
        // Can fall while the window is open: tables of 3 and 2 slots give 6 while the starter
        // attraction has no shard, and 5 afterwards.
        var prizes = box.GachaInfo.GetMaxRewardCount();
        // Asked before the test below, so that the countdown is brought up to date even when
        // _shown has changed too. The time is held at 0 once the box is ready, so a growing
        // negative value causes no redraws.
        var hasTicked = _wait.Changes(Math.Max(0, box.TimeUntilFree));
        if (!_shown.ChangesTo((box.IsFree, box.Inventory, prizes)) && !hasTicked) return;

        (_ButtonBG.Sprite, _ButtonLip.Sprite, _PriceText.Style) = StyleOf(box);
        (_PriceText.Text, _PriceText.Color) = (Offer(box), _PriceText.Style.Color);
        _GachaName.Text = StoreTexts.Of("string_Gacha_Win_Prize_Count", "{value}", prizes);
    }

    void Clear()
    {
        _ItemContainer.DestroyChildren();
        _IconContainer.DestroyChildren();
    }

    /// <summary>
    /// Face goes to the button's background and Lip to its lip; Lettering sets both the style and
    /// the colour of the price.
    /// </summary>
    public sealed record ButtonStyle(Sprite Face, Sprite Lip, TextStyle Lettering);
}
