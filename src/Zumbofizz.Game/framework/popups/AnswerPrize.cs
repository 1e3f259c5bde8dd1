/// <summary>The picture of what a question offers, over its words: a bubble that holds the prize, and the amount under it.</summary>
public sealed class AnswerPrize : Component
{
    /// <summary>Where the bubble floats; it is made when first shown, so that building the questions at launch reads no rig.</summary>
    public required Node _BubbleStand { get; init; }
    public required string _BubbleRig { get; init; }
    public required Label _Amount { get; init; }

    public Rig? Bubble { get; private set; }

    /// <summary>Shows the bubble dressed in a skin, playing the look of its prize, over the amount.</summary>
    public void Show(string skin, string look, string amount)
    {
        Bubble ??= _BubbleStand.Attach(new Rig(_BubbleRig));
        Bubble.Wear(skin);
        Bubble.Play(look, loop: true);
        _Amount.Text = amount;
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;
}
