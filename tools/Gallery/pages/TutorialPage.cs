/// <summary>Every step of the first lessons, as a new player meets them.</summary>
sealed class TutorialPage : IGalleryPage
{
    public string Name => "tutorial";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.StartFresh();
        Photographed(game, album).FinishFirstLessons();
    }

    /// <summary>A player who stops for a picture whenever Bix says or shows something new.</summary>
    public static NewPlayer Photographed(HeadlessGame game, Album album)
    {
        (string? Line, bool Hand) last = default;
        return new NewPlayer(game) { Watching = Snap };

        void Snap()
        {
            if (Look() == last) return;
            while (Look() != last)
            {
                last = Look();
                game.Play(seconds: 0.45);
            }

            if (last != default) album.Add($"{album.Paths.Count:00}-{NewPlayer.Steps().LastOrDefault()?.Replace('/', '-')}", game);
        }
    }

    static (string?, bool) Look() => (
        DialogueBox.Existing?._Dialogues.FirstOrDefault(layout => layout.Container.IsActiveInScene)?.Text.Text,
        NewPlayer.TappedSpot is not null);
}
