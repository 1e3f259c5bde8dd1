/// <summary>The ball that each card comes out of, with its light and confetti. They play whenever they are switched on.</summary>
public sealed class GachaRevealScreen : Component
{
    /// <summary>
    /// Empty until OnCreated fills it, so no reward can be prepared before then.
    /// </summary>
    Dictionary<BallPrizeType, BallPrizeVisualData> _prizeDataDict = [];

    public event Action? onReadyForReveal;

    public required Node _StarBurst { get; init; }
    public required Node _ConfettiParticles { get; init; }
    public required Node _BallImageContainer { get; init; }
    public required Node _CardContainer { get; init; }
    public Node? _TapToContinue { get; init; }
    public required Image _FrontImage { get; init; }
    public required Image _BackImage { get; init; }
    public required IReadOnlyList<Node> _FireworkExplosions { get; init; }
    public required IReadOnlyList<BallPrizeVisualData> ballPrizeVisualData { get; init; }

    /// <summary>
    /// Switches the screen itself on but the card, the prompt and the effects off, ready for the
    /// next ball.
    /// </summary>
    public void ResetScreen()
    {
        Node.Active = true;
        _CardContainer.Active = false;
        _TapToContinue?.Active = false;
        SwitchEffects(false);
    }

    /// <summary>
    /// Needs an entry in ballPrizeVisualData for the colour, as the lookup throws without one.
    /// </summary>
    public IEnumerable<Wait> PrepareScreenForReward(BallPrizeType color)
    {
        var ball = _prizeDataDict[color];
        (_FrontImage.Sprite, _BackImage.Sprite) = (ball._FrontImage, ball._BackObject);
        ResetScreen();
        // The effects play on being switched on. A frame spent off makes them start afresh for
        // each ball, where off and on within one frame might go unnoticed.
        yield return Wait.EndOfFrame;
        SwitchEffects(true);
        // Raised only once the ball and its effects are on.
        onReadyForReveal?.Invoke();
    }

    /// <summary>
    /// Each type may appear only once in the list, because ToDictionary throws on a duplicate key.
    /// </summary>
    protected override void OnCreated() => _prizeDataDict = ballPrizeVisualData.ToDictionary(ball => ball._Type);

    void SwitchEffects(bool on)
    {
        _BallImageContainer.Active = _StarBurst.Active = _ConfettiParticles.Active = on;
        foreach (var firework in _FireworkExplosions) firework.Active = on;
    }

    public sealed record BallPrizeVisualData(BallPrizeType _Type, Sprite _FrontImage, Sprite _BackObject);
}
