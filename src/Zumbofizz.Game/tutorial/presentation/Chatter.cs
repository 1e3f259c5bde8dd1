/// <summary>Lets the figure of Bix on its node say his line whenever he appears, and then wait for the player.</summary>
public sealed class Chatter : Component
{
    const string Talking = "talk", Waiting = "idle";

    /// <summary>The clips that he plays while his line shows.</summary>
    public static IReadOnlyList<string> Clips { get; } = [Talking, Waiting];

    protected override void OnEnabled() => Node.Require<Rig>().Play(Talking).Then(Waiting);
}
