/*
 * Pairs the ID of a state with the conditions for going there; the state machine takes the first
 * transition that passes, so their order in the script matters.
 */
namespace Lumareth.Core.VisualScripting;

/// <summary>Leads to the next state when all its conditions hold.</summary>
public sealed class Transition : ScriptElement
{
    public string NextState { get; private set; } = "";

    public List<Condition> Conditions { get; private set; } = [];

    public override bool LoadFromJSON(JsonItem? jsonData)
    {
        if (!Utils.ParseJson(jsonData, "nextState", out string? nextState)) return Malformed(this, jsonData);
        NextState = nextState;
        // Without a list this is empty, and the transition always passes.
        Conditions = LoadList<Condition>(jsonData, "conditions");
        return true;
    }
}
