/// <summary>The opening of a box that has been paid for: a ball and a card for each tap, then the summary.</summary>
public sealed partial class YouGachaScreenPopup : Component
{
    const float StartScale = 0.01f, GrowSeconds = 0.25f, EntranceSeconds = 0.5f, PauseBeforeFirstBall = 0.1f, LeastSecondsPerCard = 3;
    const int BallColors = 3;

    List<BallPrizeType> _VisualPrizeList = [];
    Node? _OldGachaContainer;
    bool _ShowingSummary, _CanBeFree, _isReadyToSkip;
    int _CurrentRewardIndex;

    public required Popup _PopupView { get; init; }
    public required Node _PopupContainer { get; init; }
    public required GachaRewardView _RewardView { get; init; }
    public required GachaRevealScreen _GachaRevealScript { get; init; }

    /// <summary>The stage that the window and the summary stand on.</summary>
    public required Node _overlayCamera { get; init; }

    public required Image _BoxBody { get; init; }
    public required Image _BoxLid { get; init; }
    public required Label _CardsLeftText { get; init; }

    /// <summary>The stage's largest pictures, such as its wall and the light that spreads behind each card.</summary>
    public required Node[] _LargestPictures { get; init; }

    public bool AwaitsTap => _isReadyToSkip && _RewardView.ReadyToContinue && !_ShowingSummary;

    public bool IsOpen() => _PopupView.IsOpen;

    public void RewardPlayer(GachaDataObject box) => _RewardView.SetData(box);

    /// <summary>
    /// Has the stage's largest pictures made ahead while a box is likely to be opened, or no longer: the frames that raise
    /// the stage and spread its light had each made one of them, over a screen's worth of pixels.
    /// </summary>
    public void Foresee(bool likely)
    {
        foreach (var node in _LargestPictures) Foresight.Foresee(node, likely);
    }

    /// <summary><paramref name="start"/> is the box's icon in the store, which stays hidden until the window closes.</summary>
    public void RevealPopup(GachaBoxView box, Node start)
    {
        StopAllRoutines();
        _overlayCamera.Active = true;
        _GachaSummaryItemContainer.DestroyChildren();
        (_ShowingSummary, _CanBeFree) = (false, box.CanBeFree);
        (_OldGachaContainer, start.Active) = (start, false);
        (_BoxBody.Sprite, _BoxLid.Sprite) = (Sprite.Named($"boxes/{box.BoxID}#body"), Sprite.Named($"boxes/{box.BoxID}#lid"));
        ShowCardsLeft();
        _PopupView.OpenPopup();
        StartRoutine(Reveal());
    }

    public void HandleStartRollout() => StartRoutine(Rollout());

    /// <summary>Leaves without a summary.</summary>
    public void HandleSweetClick()
    {
        if (!IsOpen()) return;
        ScenarioInstance.Current.AddToBankPool(1);
        StopAllRoutines();
        ClosePopup();
        Leave();
        _overlayCamera.Active = false;
    }

    public void ClosePopup()
    {
        _RewardView.DestroyCards();
        _PopupView.ClosePopup();
        _OldGachaContainer?.Active = true;
        _OldGachaContainer = null;
    }

    protected override void Start()
    {
        _RewardView.OnClicked += _ => HandleTap();
        _RewardView.OnCondition = () => (_isReadyToSkip || _RewardView.ReadyToContinue)
            && _RewardView.RewardsLeft > 0
            && PopupManager.Instance.ActivePopup == _PopupView;
        _GachaRevealScript.onReadyForReveal += () => StartRoutine(PopCard());
        _SummaryPopupView.OnPopupDidClose += _ => _overlayCamera.Active = IsOpen();
    }

    protected override void Update()
    {
        if (_ShowingSummary && PopupStackHelper.BackKeyCloses(Node)) HandleSummaryClosePressed();
    }

    IEnumerable<Wait> Reveal()
    {
        PopupStackHelper.Push(Node);
        SFXController.Instance.PlayOneShot(SFXController.BankNames.Store, "GachaOpen");
        HandleStartRollout();
        _PopupContainer.Scaled(StartScale).ScaleTo(1, GrowSeconds);
        yield return Wait.Seconds(EntranceSeconds);
        _RewardView.CoverPark(IsOpen() || _ShowingSummary);
    }

    IEnumerable<Wait> Rollout()
    {
        (_CurrentRewardIndex, _isReadyToSkip) = (0, false);
        _GachaRevealScript.ResetScreen();
        yield return Wait.Seconds(PauseBeforeFirstBall);
        _VisualPrizeList = [.. _RewardView.Rewards.Select(_ => (BallPrizeType)Chance.Range(0, BallColors))];
        if (_VisualPrizeList.Count == 0) ShowSummaryPopup();
        else yield return Wait.For(_GachaRevealScript.PrepareScreenForReward(_VisualPrizeList[0]));
    }

    IEnumerable<Wait> PopCard()
    {
        var isExhausted = !_RewardView.HasRewardsLeftToReveal;
        _RewardView.PopNextReward();
        ShowCardsLeft();
        if (isExhausted) ShowSummaryPopup();
        yield return Wait.Seconds(LeastSecondsPerCard);
        _isReadyToSkip = true;
    }

    void HandleTap()
    {
        if (!AwaitsTap) return;
        _isReadyToSkip = false;
        if (!_RewardView.HasRewardsLeftToReveal) ShowSummaryPopup();
        else StartRoutine(_GachaRevealScript.PrepareScreenForReward(_VisualPrizeList[++_CurrentRewardIndex]));
    }

    void ShowCardsLeft()
    {
        _CardsLeftText.Text = StoreTexts.Number(_RewardView.CardsUnturned);
        _CardsLeftText.Node.Parent!.Active = _RewardView.HasRewardsLeftToReveal;
    }

    void Leave()
    {
        _RewardView.CoverPark(false);
        PopupStackHelper.Pop(Node);
    }
}
