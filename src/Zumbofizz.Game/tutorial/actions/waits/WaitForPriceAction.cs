/// <summary>Until the player can pay for "item", priced as <see cref="LessonPrices.Suds"/> prices it with "toLevel".</summary>
public sealed class WaitForPriceAction : WaitingAction
{
    protected override string[] RequiredParameters => ["item"];

    protected override void ParseOptionalParameters(JsonItem? parameters) => ParseParameter(parameters, "toLevel", 0);

    protected override Wait Begin()
    {
        var (item, toLevel) = (FindTextParameter("item"), FindIntParameter("toLevel"));
        return Wait.Until(() => LessonPrices.Suds(item, toLevel) is not { } price || ScenarioInstance.Current.Currency >= price);
    }
}
