using static GachaDataObject;

/// <summary>One card of an opening. Its reward is owed from the draw on, so a card that is never turned is not lost.</summary>
public sealed partial class YouGachaCardView : Component
{
    const double PauseBeforeCount = 1.5, CountStep = 0.05, _MaxTimeToCountUp = 1.5;

    ScenarioView _scenarioView = null!;
    Owed? _owed;
    Quad _RewardAmount = Quad.Zero;

    /// <summary>What is seen of the card. It comes out of the ball, wherever the card lies in the stack.</summary>
    public required Node _Face { get; init; }

    public required CanvasGroup _FaceGroup { get; init; }

    public required Label _RewardCounterText { get; init; }
    public required Label _RewardText { get; init; }
    public required Node _TargetIcon { get; init; }
    public Template? _PrizeIconTemplate { get; init; }
    public Template? _ShardsIconTemplate { get; init; }
    public required Template _DefaultIconTemplate { get; init; }

    public GachaRewardResult Reward { get; private set; }

    static ScenarioInstance Park => ScenarioInstance.Current;

    public void SetReward(GachaRewardResult reward, ScenarioView park)
    {
        (Reward, _scenarioView) = (reward, park);
        _owed = Park.Owe(reward);
    }

    /// <summary>
    /// Gives the park the reward, the first time only, and returns what it was worth. Suds are worked out at the draw,
    /// from the income when the box was opened, which the box's preview showed; a rank won by an earlier card does not
    /// raise them.
    /// </summary>
    public Quad AwardReward()
    {
        if (_owed is not { IsOpen: true }) return Quad.Zero;
        var suds = _owed.Release();
        var (type, quantity, target) = Reward;
        _RewardAmount = type == RewardType.None ? 0 : quantity;
        switch (type)
        {
            case RewardType.Currency:
                _RewardAmount = suds;
                Park.ChangeCurrency(_RewardAmount);
                break;
            case RewardType.Shard when Park.GetGeneratorData(target) is { } attraction:
                attraction.AddShards(quantity);
                break;
            case RewardType.Shard:
                Log.Warning($"YouGachaScreenPopup: Generator Error: Could not find '{target}Generator'");
                break;
            case RewardType.TimeWarp:
                Park.ChangeInventory(Constants.TimeWarpID, quantity);
                break;
            case RewardType.Premium:
                Park.ChangePremiumCurrency(quantity);
                break;
        }

        return _RewardAmount;
    }

    public IEnumerable<Wait> ShowReward()
    {
        var icon = LoadReward();
        OnRankUpIntro?.Invoke(false);
        OnRankUpOutro?.Invoke(false);
        SFXController.Instance.PlayOneShot(SFXController.BankNames.Store, "GachaCard");
        if (icon is null) yield break;
        yield return Wait.For(Reward.Type == RewardType.Shard ? ShowShards(icon.Get<GachaStickerSetter>()) : CountUp());
    }

    static string SudsText(Quad suds) =>
        suds == Quad.Zero ? "" : $"{InlineIcons.Suds} {FormattingHelpers.SudCountToString(suds, out _, out var name, true)} {name}";

    /// <summary>Returns the icon that was placed.</summary>
    Node? LoadReward()
    {
        var isShard = Reward.Type == RewardType.Shard;
        _TargetIcon.DestroyChildren();
        _Face.LocalPosition = -Node.LocalPosition;
        _FaceGroup.Alpha = 1;
        (_RewardText.Text, _RewardText.Node.Active) = ("", !isShard);
        (_RewardCounterText.Text, _RewardCounterText.Node.Parent!.Active) = ($"x{Reward.Quantity}", isShard);
        Node.Active = true;
        if (Reward.Type == RewardType.None) return null;

        var icon = _TargetIcon.Spawn((isShard ? _ShardsIconTemplate : _PrizeIconTemplate) ?? _DefaultIconTemplate);
        icon.Get<GachaPrizeSetter>()?.SetPrize(Reward.Type switch
        {
            RewardType.Premium => GachaPrizeSetter.PrizeType.Premium,
            RewardType.TimeWarp => GachaPrizeSetter.PrizeType.TimeWarp,
            _ => GachaPrizeSetter.PrizeType.Coins,
        });
        return icon;
    }

    IEnumerable<Wait> CountUp()
    {
        yield return Wait.Seconds(PauseBeforeCount);
        var nextStep = Time.Elapsed;
        for (var time = 0.0; time < _MaxTimeToCountUp;)
        {
            time = Math.Min(time + Time.Delta, _MaxTimeToCountUp);
            _RewardText.Text = CountText(time / _MaxTimeToCountUp);

            // A step is no whole number of frames, so what one wait overruns is taken off the next.
            nextStep += CountStep;
            yield return Wait.Seconds(nextStep - Time.Elapsed);
        }
    }

    string CountText(double fraction) => (Reward.Type, Count: (int)Math.Ceiling(Reward.Quantity * fraction)) switch
    {
        (RewardType.Currency, _) => SudsText(_RewardAmount * fraction),
        (_, 0) => "",
        (RewardType.TimeWarp, var count) => $"x{count}\n\n<size=60%>{StoreTexts.Of("string_Gacha_TimeWarp")}",
        (_, var count) => $"x{count}",
    };
}
