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
    /// awake and asleep at once: the picture waits for that too, and for the poke after it where one comes soon. A glove that taps
    /// is shown pressed, with its ring or ripple spread out and no visitor half faded, rather than lifted between two taps or
    /// pressed once its ring has faded. A figure's bubble that pops as the step begins, its ring fading over whatever stands
    /// there, is let finish its pop.
    /// </summary>
    static void PlayUntilThePointerPokes(HeadlessGame game)
    {
        const float Nearest = 1;
        const double TapSeconds = 3, DragSeconds = 4;

        // How far a ripple has spread, against its widest, by the end of the time that it shows at its brightest.
        const float RippleSpread = 0.7f;

        WaitWhile(() => Scenes.FindAll<EarnedCurrency>().Any(figure => figure.IsPopping));
        WaitWhile(HeadlessWorld.ARideChangesItsLook);
        if (TutorialPointer.Existing is { _Container.IsActiveInScene: true } pointer)
        {
            WaitWhile(() => pointer._Image.LocalPosition.Y < -Nearest || HeadlessWorld.ARideChangesItsLook());
            WaitWhile(HeadlessWorld.ARideChangesItsLook);
        }

        // A glove that drags is shown pressed at one end of its drag, where it holds still a moment, rather than on its way over
        // the park, which it crosses faster than a visitor under it could ease out.
        if (TutorialDragger.Existing is { } dragger && dragger.Ends.Any())
        {
            WaitWhile(() => !HoldsItsPress(dragger), longest: DragSeconds);
        }

        if (TutorialClicker.Existing is { Node.IsActiveInScene: true, Target: not null } clicker)
        {
            WaitWhile(() => !IsOut(clicker) || Album.AVisitorFades(), longest: TapSeconds);
            WaitWhile(() => clicker._Ripple.Active && clicker._Ripple.LocalScale.X < RippleSpread && IsOut(clicker));
        }

        // A ride's machinery stands still while it is not drawn, and a window draws every frame: so the wait draws too.
        void WaitWhile(Func<bool> busy, double longest = 1)
        {
            const int DrawnEvery = 10;
            for (var frame = 0; frame * HeadlessWorld.FrameSeconds < longest && busy(); frame++)
            {
                if (frame % DrawnEvery == 0) game.Picture().Dispose();
                game.Tick();
            }
        }
    }

    /// <summary>Whether the dragging glove is pressed with its fingertip at one end of its drag, not on its way.</summary>
    static bool HoldsItsPress(TutorialDragger dragger)
    {
        const float Near = 4;
        var at = dragger.Node.Parent!.ToWorld(new Vector3(dragger.Node.AnchoredPosition, 0)).XY();
        return dragger._Down.IsActiveInScene && dragger.Ends.Any(end => Vector2.Distance(at, end) < Near);
    }

    /// <summary>Whether the tapping glove is pressed, with its ring or ripple, if it sends one out, at its brightest.</summary>
    static bool IsOut(TutorialClicker clicker)
    {
        if (!clicker._Down.IsActiveInScene) return false;
        Image?[] shown = clicker._Ring.Active ? [clicker._RingDrawings.Growing, clicker._RingDrawings.Still] : [];
        if (clicker._Ripple.Active) shown = [.. shown, clicker._Ripple.Get<Image>()];
        return shown.All(image => image is not { Node.Active: true } || image.Alpha >= 1);
    }

    static (string?, bool) Look() => (
        DialogueBox.Existing?._Dialogues.FirstOrDefault(layout => layout.Container.IsActiveInScene)?.Text.Text,
        NewPlayer.TappedSpot is not null);
}
