/// <summary>Looks twice, because one popup often closes only to make way for the next.</summary>
public sealed class WaitForNoPopupsAction : WaitingAction
{
    const double ConfirmSeconds = 0.5;

    protected override Wait Begin() => Wait.For(UntilClear());

    static bool AnyIsOpen() => PopupStackHelper.stack.Count > 0 || DialogueBox.IsShowing;

    static IEnumerable<Wait> UntilClear()
    {
        while (AnyIsOpen())
        {
            yield return Wait.While(AnyIsOpen);
            yield return Wait.Seconds(ConfirmSeconds);
        }
    }
}
