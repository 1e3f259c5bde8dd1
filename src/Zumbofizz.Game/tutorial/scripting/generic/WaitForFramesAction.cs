/*
 * Holds the script for a number of frames: 3 yields three waits, while zero or less finishes at
 * once.
 */
namespace Lumareth.Core.VisualScripting;

public sealed class WaitForFramesAction : Action
{
    protected override string[] RequiredParameters => ["frames"];

    public override IEnumerable<Wait> Execute()
    {
        for (var frames = FindIntParameter("frames"); frames > 0; frames--) yield return Wait.Frame;
        Finish();
    }
}
