/// <summary>
/// Looks twice, because one popup often closes only to make way for the next. With "besides", the screen that holds that
/// target may stay open.
/// </summary>
public sealed class WaitForNoPopupsAction : WaitingAction
{
    const double ConfirmSeconds = 0.5;

    protected override void ParseOptionalParameters(JsonItem? parameters) => ParseParameter(parameters, "besides", (string?)null);

    protected override Wait Begin()
    {
        var besides = FindStringParameter("besides") is null ? null : FindTarget("besides");
        return Wait.For(UntilClear(() => PopupStackHelper.stack.Any(screen => besides?.IsUnder(screen) != true) || DialogueBox.IsShowing));
    }

    static IEnumerable<Wait> UntilClear(Func<bool> anyIsOpen)
    {
        while (anyIsOpen())
        {
            yield return Wait.While(anyIsOpen);
            yield return Wait.Seconds(ConfirmSeconds);
        }
    }
}
