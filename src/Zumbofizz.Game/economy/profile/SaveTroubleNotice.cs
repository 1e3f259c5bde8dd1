/// <summary>Tells the player, once the park is up, when a save could not be read.</summary>
public sealed class SaveTroubleNotice : Component
{
    protected override void Start()
    {
        if (ZumbofizzSave.Instance.Trouble is not SaveTrouble.None and var trouble) StartRoutine(Tell(trouble));
    }

    static IEnumerable<Wait> Tell(SaveTrouble trouble)
    {
        var body = trouble == SaveTrouble.UsedPreviousCopy ? "string_SaveTrouble_UsedPreviousCopy" : "string_SaveTrouble_StartedAfresh";
        yield return Wait.For(ErrorAnswerPopup.Instance.OpenLocalizedPopupAndWait("string_SaveTrouble_Title", body, "string_Generic_OkButton"));
    }
}
