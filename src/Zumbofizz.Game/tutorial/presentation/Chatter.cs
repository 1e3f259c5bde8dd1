/// <summary>Lets the figure of Bix on its node say his line whenever he appears, and then wait for the player.</summary>
public sealed class Chatter : Component
{
    protected override void OnEnabled() => Node.Require<Rig>().Play("talk").Then("idle");
}
