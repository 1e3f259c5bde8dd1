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

            Album.PlayUntilTheVisitorsSettle(game);
            PlayUntilThePointerPokes(game);
            if (last != default) album.Add($"{album.Paths.Count:00}-{NewPlayer.Steps().LastOrDefault()?.Replace('/', '-')}", game);
        }
    }

    /// <summary>
    /// A glove that points bobs back from what it points at and pokes at it again: the picture shows it at its poke, with its
    /// fingertip where it points, rather than at whatever height of its bob the line happened to settle.
    /// </summary>
    static void PlayUntilThePointerPokes(HeadlessGame game)
    {
        const float Nearest = 1;
        if (TutorialPointer.Existing is not { _Container.IsActiveInScene: true } pointer) return;
        for (var played = 0.0; played < 1 && pointer._Image.LocalPosition.Y < -Nearest; played += HeadlessWorld.FrameSeconds) game.Tick();
    }

    static (string?, bool) Look() => (
        DialogueBox.Existing?._Dialogues.FirstOrDefault(layout => layout.Container.IsActiveInScene)?.Text.Text,
        NewPlayer.TappedSpot is not null);
}
