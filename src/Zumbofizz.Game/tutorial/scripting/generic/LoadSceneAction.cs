/*
 * Accepts a scene change in a script without making it: the parameters are parsed and given
 * defaults, but the base's sealed Run is empty.
 */
namespace Lumareth.Core.VisualScripting;

public sealed class LoadSceneAction : SceneLoadingAction
{
    protected override string[] RequiredParameters => ["scene"];

    protected override void ParseOptionalParameters(JsonItem? parameters)
    {
        ParseParameter(parameters, "showLoadingScreen", true);
        ParseParameter(parameters, "stackPreviousScene", false);
        ParseParameter(parameters, "loadParameters", JsonItem.Parse("{}"));
    }
}
