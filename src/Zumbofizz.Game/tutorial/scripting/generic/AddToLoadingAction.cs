/*
 * Lets a script name this loading step, which does nothing; "state" defaults to "Activating".
 */
namespace Lumareth.Core.VisualScripting;

public sealed class AddToLoadingAction : SceneLoadingAction
{
    protected override void ParseOptionalParameters(JsonItem? parameters) => ParseParameter(parameters, "state", "Activating");
}
