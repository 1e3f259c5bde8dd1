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
    /// fingertip where it points, rather than at whatever height of its bob the line happened to settle. A ride that closes or
    /// opens meanwhile, as a tub does at the end of its round, fades from one look to the other for a moment, with its bather
    /// awake and asleep at once: the picture waits for that too, and for the poke after it where one comes soon.
    /// </summary>
    static void PlayUntilThePointerPokes(HeadlessGame game)
    {
        const float Nearest = 1;
        WaitWhile(HeadlessWorld.ARideChangesItsLook);
        if (TutorialPointer.Existing is { _Container.IsActiveInScene: true } pointer)
        {
            WaitWhile(() => pointer._Image.LocalPosition.Y < -Nearest || HeadlessWorld.ARideChangesItsLook());
            WaitWhile(HeadlessWorld.ARideChangesItsLook);
        }

        // A ride's machinery stands still while it is not drawn, and a window draws every frame: so the wait draws too.
        void WaitWhile(Func<bool> busy)
        {
            const int DrawnEvery = 10;
            for (var frame = 0; frame * HeadlessWorld.FrameSeconds < 1 && busy(); frame++)
            {
                if (frame % DrawnEvery == 0) game.Picture().Dispose();
                game.Tick();
            }
        }
    }

    static (string?, bool) Look() => (
        DialogueBox.Existing?._Dialogues.FirstOrDefault(layout => layout.Container.IsActiveInScene)?.Text.Text,
        NewPlayer.TappedSpot is not null);
}
