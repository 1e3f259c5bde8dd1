/// <summary>
/// Opens addresses through the link service and checks whether the browser, a page within the game
/// or nothing answers.
/// </summary>
public sealed class LinkTests
{
    /// <summary>
    /// An https address without a host is kept from the browser even when there is one, and its
    /// path picks the page. File paths and command text get no answer at all.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy-policy/", true, "browser")]
    [InlineData("https://example.org/privacy-policy/", false, "Your Privacy")]
    [InlineData("https:///privacy-policy/", true, "Your Privacy")]
    [InlineData("https:///a/lather-vale/", true, "Need a Hand?")]
    [InlineData("market://details?id=game", true, "Thank You!")]
    [InlineData("file:///etc/passwd", true, "nothing")]
    [InlineData("--help; rm -r ~", true, "nothing")]
    public void OnlyWebAddressesReachTheBrowserAndPagesStandInForTheRest(string address, bool hasBrowser, string outcome)
    {
        using var game = new HeadlessWorld();
        game.Machine.HasBrowser = hasBrowser;
        game.World.Service<ILinkOpener>().Open(address);
        game.Play(1);

        Assert.Equal(outcome == "browser" ? [address] : [], game.Machine.Browsed);
        if (outcome is not ("browser" or "nothing"))
        {
            Assert.True(game.Shows(outcome));
            game.Tap("Page/OK");
            game.Play(1);
        }

        Assert.Null(game.TryFind("Page"));
    }
}
