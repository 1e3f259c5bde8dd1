/*
 * Runs another script, loaded as a text asset from a joined path: "lessons" and "first" give
 * "lessons/first". If either name is null, nothing is run.
 */
namespace Lumareth.Core.VisualScripting;

public sealed class ExecuteScriptFromAssetBundleAction : InstantAction
{
    protected override string[] RequiredParameters => ["assetBundleName", "assetName"];

    protected override void Run()
    {
        if (FindStringParameter("assetBundleName") is not { } folder || FindStringParameter("assetName") is not { } name) return;
        VisualScriptingManager.Instance.ExecuteFromTextAsset(VisualScriptingManager.LoadTextAsset($"{folder}/{name}"));
    }
}
