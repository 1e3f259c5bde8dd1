public sealed class SaveWarningBannerTests
{
    // The paper's art: its outline at the top, and its lip and shadow under the face at the foot.
    const float PaperTop = 9, PaperFoot = 31;

    // The notices were squeezed to two lines at a size where the outline filled the letters, and then read small in white.
    // Then three lines stood in a banner sized for two, the last on its lip.
    [Theory]
    [InlineData("string_SaveTrouble_CannotSave")]
    [InlineData("string_SaveTrouble_StartedAfresh")]
    [InlineData("string_SaveTrouble_UsedInPart")]
    [InlineData("string_SaveTrouble_UsedPreviousCopy")]
    public void EveryNoticeReadsAtItsLetteringsFullSizeOnTheBannersFace(string key)
    {
        using var game = HeadlessGame.Start();
        var warning = Scenes.Find<SaveWarning>(includeInactive: true)!;
        var words = warning.Words;
        words.Text = StringLocalization.Instance.GetString(key);
        Assert.Equal((Lettering.Body.Size, Lettering.Body.Color), (words.FittedSize, words.Style.Color));

        (warning.Notice.Alpha, warning.Notice.Node.Active) = (1, true);
        game.Play(0.05);
        var banner = warning.Notice.Node.ScreenBounds()!.Value;
        var face = new Rect(banner.Min + new Vector2(0, PaperFoot), banner.Size - new Vector2(0, PaperTop + PaperFoot));
        Assert.True(warning.Notice.Node.ScreenTextBounds() is [var lines] && face.Contains(lines.Min) && face.Contains(lines.Max),
            $"The lines at {string.Join(", ", warning.Notice.Node.ScreenTextBounds())} leave the paper's face at {face}.");
    }

    // Over the title it hung across the tagline's ribbon.
    [Fact]
    public void OverTheTitleTheBannerHidesNoneOfItsArtOrWords()
    {
        using var game = HeadlessGame.Start();
        game.Reopen(whileClosed: () => game.Data.Write($"{ScenarioDataObject.StandardID}.json", "soggy"));
        game.Play(0.45);
        var warning = Scenes.Find<SaveWarning>(includeInactive: true)!;
        var title = Scenes.Find<SplashScreenController>()!._SplashScreen.Child("Title")!;
        Assert.Equal((false, 1f), (game.IsParkUp, warning.Notice.Alpha));

        var banner = warning.Notice.Node.ScreenBounds()!.Value;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Assert.True(screen.Contains(banner.Min) && screen.Contains(banner.Max), $"The banner is off the screen at {banner}.");
        var pieces = title.Children.Select(piece => piece.ScreenBounds()!.Value).Concat(title.ScreenTextBounds()).ToList();
        Assert.True(pieces.Count > title.Children.Count, "The title's words were not found.");
        Assert.DoesNotContain(pieces, banner.Overlaps);
    }

    // Over a new park it hung across the next attraction's sign; then it took the one band where Bix's hello has room.
    [Fact]
    public void OverTheParkTheBannerWaitsForBixsHelloAndThenHidesNoWordOrButton()
    {
        using var game = HeadlessGame.Start();
        game.Reopen(whileClosed: () =>
        {
            game.Data.Write($"{ScenarioDataObject.StandardID}.json", "soggy");
            game.Data.Write($"{ScenarioDataObject.StandardID}.json" + SaveFile.PreviousSuffix, "soggier");
        });
        var warning = Scenes.Find<SaveWarning>(includeInactive: true)!;
        var player = new NewPlayer(game);
        player.PlayUntil(() => NewPlayer.Steps().Contains("FirstTub/Hello") && DialogueBox.IsShowing);

        // He may talk for longer than the notice would show: it waits for him all the same.
        game.Play(15);
        Assert.Equal(0, warning.Notice.Alpha);
        player.PlayUntil(() => NewPlayer.Steps().Contains("FirstTub/Tickle") && DialogueBox.IsShowing);
        game.Play(1);
        Assert.Equal(1, warning.Notice.Alpha);

        var banner = warning.Notice.Node.ScreenBounds()!.Value;
        var words = warning.Notice.Node.ScreenTextBoundsAround(banner);
        var buttons = Scenes.FindAll<Button>()
            .Where(button => button.Node.IsActiveInScene && button.Node.ScreenBounds() is { Width: < 540, Height: < 480 } seen
                && seen.Overlaps(banner));
        var bubble = DialogueBox.Instance._Dialogues.Single(layout => layout.Container.IsActiveInScene).Container.ScreenBounds()!.Value;
        Assert.True(words.Count == 0, $"The banner at {banner} covers the words at {string.Join(", ", words)}.");
        Assert.Empty(buttons.Select(button => button.Node.Name));
        Assert.False(bubble.Overlaps(banner), $"The banner at {banner} covers Bix's line at {bubble}.");
    }

    // Over the box's preview it hung across the box, and over the opening across the prize on the card. The preview leaves no
    // band clear of the store's words around it as well, so only its own are looked at there.
    [Fact]
    public void OverTheBoxsPreviewAndItsOpeningTheBannerHidesNoPictureOrWord()
    {
        using var game = HeadlessGame.Start();
        game.FailToSave();
        var warning = Scenes.Find<SaveWarning>(includeInactive: true)!;

        void ShowsClearOf(Node picture, Node? over = null)
        {
            game.Play(1);
            Assert.Equal(1, warning.Notice.Alpha);
            // Flush against a line's box is clear of it.
            var banner = warning.Notice.Node.ScreenBounds()!.Value.Grown(-1);
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            Assert.True(screen.Contains(banner.Min) && screen.Contains(banner.Max), $"The banner is off the screen at {banner}.");
            var seen = picture.ScreenDrawnBounds()!.Value;
            Assert.False(seen.Overlaps(banner), $"The banner at {banner} covers {picture.Name} at {seen}.");
            var words = over?.ScreenTextBounds().Where(banner.Overlaps).ToList() ?? warning.Notice.Node.ScreenTextBoundsAround(banner);
            Assert.True(words.Count == 0, $"The banner at {banner} covers the words at {string.Join(", ", words)}.");
        }

        game.OpenStore();
        game.Tap("Box_GreatBox");
        ShowsClearOf(Scenes.Find<GachaPreviewView>()!._IconContainer, PopupStackHelper.stack[^1]);

        game.Tap("Box_Close");
        game.Play(0.6);
        var tile = Scenes.FindAll<GachaBoxView>().First(box => !box.CanBeFree);
        game.Opening._RewardView.SetData([new(GachaDataObject.RewardType.Premium, 40, null)]);
        game.Opening.RevealPopup(tile, tile.FizzboxIcon);
        game.PlayUntil(() => game.Opening.AwaitsTap, mostSeconds: 60);
        var gems = Scenes.FindAll<GachaPrizeSetter>().Select(prize => prize._PremiumPrize).Single(shown => shown.IsActiveInScene);
        ShowsClearOf(gems.Children[0]);
    }
}
