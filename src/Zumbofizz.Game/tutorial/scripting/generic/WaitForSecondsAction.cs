/*
 * Holds the script for "time" seconds in a single wait, and finishes once it is resumed.
 */
namespace Lumareth.Core.VisualScripting;

public sealed class WaitForSecondsAction : Action
{
    protected override string[] RequiredParameters => ["time"];

    public override IEnumerable<Wait> Execute()
    {
        yield return Wait.Seconds(FindDoubleParameter("time"));
        Finish();
    }
}
