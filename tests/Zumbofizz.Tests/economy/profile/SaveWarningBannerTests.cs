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
}
