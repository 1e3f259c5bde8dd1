/*
 * Reports whether an object is active, as the result "active".
 */
namespace Lumareth.Core.VisualScripting;

public sealed class IsObjectActiveAction : InstantAction
{
    protected override string[] RequiredParameters => ["target"];

    protected override void ParseOptionalParameters(JsonItem? parameters) => ParseParameter(parameters, "self", true);

    protected override void Run()
    {
        // "self" picks the object's own switch over its state in the scene; a missing target adds
        // no result.
        if (FindTarget() is { } target) AddResult("active", FindBoolParameter("self") ? target.Active : target.IsActiveInScene);
    }
}
