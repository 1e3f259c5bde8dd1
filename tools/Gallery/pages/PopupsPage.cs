/*
 * Photographs the message popups and the spinner, each in a world of its own. Draw hands Show a
 * state's name and an action; Show builds the world, a sky and the shared overlays, runs the
 * action and takes the picture a second later. The popups are reached through static instances, so
 * the actions touch them only once that set stands.
 */
using static Widgets;

sealed class PopupsPage : IGalleryPage
{
    /// <summary>
    /// The space at the end keeps the sentences apart when the text is repeated 6 or 12 times.
    /// </summary>
    const string Chatter = "Bix has counted the ducks twice and is fairly sure that one of them is a sponge. ";

    public string Name => "popups";

    public void Draw(Album album)
    {
        Show(album, "question", () => BasicAnswerPopup.Instance.OpenPopup("Wake Bix?", "He is only pretending.", "No thanks", "Yes!"));
        Show(album, "long", () => BasicAnswerPopup.Instance.OpenPopup(
            "A Very Long Announcement About Ducks",
            string.Concat(Enumerable.Repeat(Chatter, 12)),
            "Read all the terms and conditions",
            "Accept <sprite name=\"Premium\">"));
        Show(album, "error", ShowError);
        // The notice opens first and the error straight after it, with no answer between, so both
        // are asked for before the picture.
        Show(album, "stacked", () =>
        {
            BasicAnswerPopup.Instance.OpenPopup("Notice", string.Concat(Enumerable.Repeat(Chatter, 6)), "OK");
            ShowError();
        });
        Show(album, "busy", () => Spinner.Instance.SetActive(true));
    }

    static void ShowError() => ErrorAnswerPopup.Instance.StartRoutine(ErrorAnswerPopup.Instance.OpenLocalizedPopupAndWait(
        "string_Error_NoAdsAvailableTitle", "string_Error_NoAdsAvailable", "string_Generic_OkButton"));

    static void Show(Album album, string state, Action open)
    {
        using var world = new HeadlessWorld();
        Scenes.Add(Canvas.OnScreen("Sky").Holding(Stretched("ui/sky").Filling()));
        Scenes.Add(SharedOverlays.Build());
        open();
        album.AddAfter(1, state, world);
    }
}
