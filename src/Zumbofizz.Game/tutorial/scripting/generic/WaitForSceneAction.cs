/*
 * Accepts a wait for a scene but does not wait, as the base's Run is empty.
 */
namespace Lumareth.Core.VisualScripting;

public sealed class WaitForSceneAction : SceneLoadingAction
{
    protected override string[] RequiredParameters => ["state"];

    protected override void ParseOptionalParameters(JsonItem? parameters) => ParseParameter(parameters, "name", "");
}
