/*
 * Counterpart of AddToLoadingAction, equally without effect and with the same default for "state".
 */
namespace Lumareth.Core.VisualScripting;

public sealed class RemoveFromLoadingAction : SceneLoadingAction
{
    protected override void ParseOptionalParameters(JsonItem? parameters) => ParseParameter(parameters, "state", "Activating");
}
