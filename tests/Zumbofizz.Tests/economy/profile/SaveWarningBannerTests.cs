public sealed class SaveWarningBannerTests
{
    // The notices were squeezed to two lines at a size where the outline filled the letters.
    [Theory]
    [InlineData("string_SaveTrouble_CannotSave")]
    [InlineData("string_SaveTrouble_StartedAfresh")]
    [InlineData("string_SaveTrouble_UsedInPart")]
    [InlineData("string_SaveTrouble_UsedPreviousCopy")]
    public void EveryNoticeReadsAtItsLetteringsFullSize(string key)
    {
        using var game = HeadlessGame.Start();
        var words = Scenes.Find<SaveWarning>(includeInactive: true)!.Words;
        words.Text = StringLocalization.Instance.GetString(key);
        Assert.Equal(Lettering.OnArtTiny.Size, words.FittedSize);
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
}
