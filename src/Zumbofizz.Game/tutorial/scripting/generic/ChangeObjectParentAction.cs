/*
 * Hangs an object under another one, keeping its place in the world unless "worldPositionStays" is
 * false.
 */
namespace Lumareth.Core.VisualScripting;

public sealed class ChangeObjectParentAction : InstantAction
{
    protected override string[] RequiredParameters => ["target", "parent"];

    protected override void ParseOptionalParameters(JsonItem? parameters) => ParseParameter(parameters, "worldPositionStays", true);

    protected override void Run()
    {
        // Both objects must be found, and a parent from the target's own subtree is refused, since
        // it would close the tree into a loop.
        if ((FindTarget(), FindTarget("parent")) is ({ } target, { } parent) && !parent.IsUnder(target))
        {
            target.SetParent(parent, keepWorldPlacement: FindBoolParameter("worldPositionStays"));
        }
    }
}
