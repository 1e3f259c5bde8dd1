namespace Lumareth.Core.VisualScripting;

/// <summary>Puts the object, or its parent, behind all its siblings.</summary>
public sealed class SetAsFirstSiblingAction : InstantAction
{
    protected override string[] RequiredParameters => ["target"];

    protected override void ParseOptionalParameters(JsonItem? parameters) => ParseParameter(parameters, "useParent", false);

    protected override void Run() => (FindBoolParameter("useParent") ? FindTarget()?.Parent : FindTarget())?.SiblingIndex = 0;
}
