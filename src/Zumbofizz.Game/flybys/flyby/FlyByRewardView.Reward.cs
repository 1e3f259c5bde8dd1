public sealed partial class FlyByRewardView
{
    /// <summary>
    /// The upper bound is excluded, so a prize flies as 3 to 6 pickups.
    /// </summary>
    const int FewestPickups = 3, TooManyPickups = 7;

    static ScenarioInstance Park => ScenarioInstance.Current;

    bool IsBox => FlybyRewards.IsBox(Loot.RewardID);

    /// <summary>
    /// Drops the fraction and clamps to the int range instead of wrapping: 2.9 gives 2, and
    /// 3,000,000,000 gives 2,147,483,647.
    /// </summary>
    int WholeAmount => int.CreateSaturating((long)_LootAmount);

    string RewardIcon => Loot.RewardID switch
    {
        FlybyRewards.Suds => InlineIcons.Suds,
        FlybyRewards.Premium => InlineIcons.Premium,
        _ => IsBox ? InlineIcons.SuperBox : "",
    };

    /// <summary>Grants the reward, once.</summary>
    public void Finish()
    {
        // Losing focus can finish a bubble in the middle of its pop, and the end of the pop then
        // calls this again: the mark set by DestroyReward stops a second grant.
        if (MarkedForDestroy) return;
        SetVisible(true);
        PlayAnimation(PrizeClip);
        PlayEndTween(DefaultTween);
        Grant();
        if (_MinigameCounter is null) ReportSuccess();
        NotifyReward?.Invoke(this);
        DestroyReward();
    }

    // The game may be closing: a bubble in the middle of its pop has been earned, and belongs in the save.
    protected override void OnFocusChanged(bool focused)
    {
        // A golden bubble is left out, as its prize hangs on the video offer.
        if (focused || !IsCaught || IsGolden) return;
        Finish();
        ZumbofizzSave.Instance.ForceSave();
    }

    IEnumerable<Wait> OfferVideo()
    {
        var question = BasicAnswerPopup.Instance;

        // Two bubbles caught in a row ask one after the other.
        yield return Wait.Until(question.IsClosed);
        AnalyticsManager.Instance.TrackAdPrompt(AdName);
        var prize = $"{RewardIcon} {_QuantityText.Text}";
        var strings = StringLocalization.Instance;
        yield return Wait.For(question.OpenPopupAndWait(
            strings.GetString("string_Flyby_Title"),
            strings.GetStringWithStringReplacement("string_Flyby_Watch", "{reward}", prize),
            strings.GetString("string_Flyby_Nevermind"),
            InlineIcons.Watching(strings.GetString("string_Flyby_Yes")),
            shown => shown.Show(SkinOf(Data), $"{_CurrentAnimationIdentifier}_{FloatClip}", prize)));

        var accepted = question.SelectedButton == BasicAnswerPopup.Button.Right;
        AnalyticsManager.Instance.TrackAdResponse(AdName, accepted);
        if (accepted)
        {
            // The bubble stays caught and is not destroyed here, its prize still to be granted, so
            // that the subscribers can go on with it.
            TryShowAd?.Invoke(this);
            yield break;
        }

        ReportEnd("declined");
        DestroyReward();
    }

    /// <summary>
    /// Gems and boxes go to the park at once and are only tallied in the counter, whereas suds go
    /// to one or the other.
    /// </summary>
    void Grant()
    {
        switch (Loot.RewardID)
        {
            case FlybyRewards.Suds:
                SendSuds();
                break;
            case FlybyRewards.Wump:
                Park.ChangePremiumCurrency(1);
                break;
            case FlybyRewards.Premium:
                _MinigameCounter?.AddPremiumCurrency(WholeAmount);
                Park.ChangePremiumCurrency((double)_LootAmount);
                break;
            case var id when FlybyRewards.ItemOf(id) is { } item:
                if (IsBox) _MinigameCounter?.AddBoxes(WholeAmount);
                Park.ChangeInventory(item, WholeAmount);
                break;
        }
    }

    void SendSuds()
    {
        var counter = _MinigameCounter;
        // Without a template, a layer or a target no pickup can fly, so the whole amount is paid
        // at once.
        if (_PickupTemplate is null || Node.Parent is not { } layer || (counter?.Node ?? _SudsEarnedTarget) is not { } target)
        {
            Receive(_LootAmount);
            return;
        }

        var owed = Park.Owe(_LootAmount);
        var underWay = Chance.Range(FewestPickups, TooManyPickups);
        // Shares are truncated, and the last landing releases all that is still owed: 100 suds
        // over 3 pickups pay 33, 33 and 34.
        var share = Quad.Truncate(_LootAmount / underWay);
        // Counts with a variable of its own, since the landings count underWay down to find the
        // last one.
        for (var left = underWay; left > 0; left--)
        {
            var pickup = BubblesPickup.Launch(_PickupTemplate, layer, Node.Position, target);
            pickup.GiveCurrencyOnFinish(share);
            pickup.OnComplete += amount => Receive(--underWay > 0 ? owed.Release(amount) : owed.Release());
        }

        void Receive(Quad suds)
        {
            if (suds <= Quad.Zero) return;
            if (counter is null) Park.ChangeCurrency(suds);
            else counter.AddCurrency(suds);
        }
    }
}
