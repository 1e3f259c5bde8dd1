/// <summary>The picture of what a question offers, over its words: a bubble that holds the prize, and the amount under it.</summary>
public sealed class AnswerPrize : Component
{
    public required Rig _Bubble { get; init; }
    public required Label _Amount { get; init; }

    /// <summary>Shows the bubble dressed in a skin, playing the look of its prize, over the amount.</summary>
    public void Show(string skin, string look, string amount)
    {
        _Bubble.Wear(skin);
        _Bubble.Play(look, loop: true);
        _Amount.Text = amount;
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;
}
