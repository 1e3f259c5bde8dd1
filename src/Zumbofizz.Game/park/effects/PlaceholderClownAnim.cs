/// <summary>Tells the animator on its node which emote to play.</summary>
public sealed class PlaceholderClownAnim : Component
{
    public required int animNumber { get; init; }

    protected override void Start() => Node.Require<Animator>().SetFloat("EmoteType", animNumber);
}
