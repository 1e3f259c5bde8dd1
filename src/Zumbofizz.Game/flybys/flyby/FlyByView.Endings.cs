public sealed partial class FlyByView
{
    const float SwellSeconds = 0.5f, ShrinkSeconds = 0.2f;

    /// <summary>
    /// How a granted prize leaves: suds stay at a size to read while their pickups fly, then pop away; anything else swells
    /// and flies to where it is kept.
    /// </summary>
    Tween EndSequence(FlyByRewardView bubble, float seconds)
    {
        var prize = bubble.Node;
        var half = seconds / 2;
        return bubble.Loot.RewardID switch
        {
            FlybyRewards.Suds => prize.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack).Delayed(half - ShrinkSeconds),
            FlybyRewards.Premium => StowAt(_PremiumDisplayTrans),
            FlybyRewards.Wump or FlybyRewards.Snorkel => StowAt(_GuestDisplayTrans),
            FlybyRewards.Code => Tweens.Sequence(
                Swell(), Fly(Node, bubble.Type == FlyByRewardView.BubbleType.Burst ? seconds : half), Shrink(ShrinkSeconds)),
            _ => StowAt(_InventoryDisplayTrans),
        };

        Tween StowAt(Node display) => Swell().Then(Fly(display, half).And(Shrink(half)));

        Tween Swell() => prize.ScaleTo(() => bubble.Swell, SwellSeconds).Eased(Ease.InOutElastic);

        Tween Fly(Node target, float time) => prize.MoveTo(target.Position, time).Eased(Ease.InOutSine);

        Tween Shrink(float time) => prize.ScaleTo(0, time).Eased(Ease.InOutBounce);
    }
}
