/*
 * Drives rewarded video ads through a headless game and checks what the player gets back and what
 * becomes of the sound. The constructor builds two displayers, one for waking up and one for
 * doubling currency, which share a single music player. Their events are written in order to
 * _news, so comparing that list checks payments, closings and their sequence at once.
 * AssertAllIsBack then confirms that an ad has given back music, effects and spinner. xUnit makes
 * a new instance for each case, so no news carries over.
 */
using Zone = AdMediatorManager.AdZoneID;

public sealed class AdTests : IDisposable
{
    readonly HeadlessGame _game = HeadlessGame.Start();
    readonly List<string> _news = [];
    readonly AudioSource _music = new();
    readonly AdDisplayer _wakeUp, _doubler;

    public AdTests()
    {
        var player = Scenes.Add(new Node().With(_music)).Attach(new MusicPlayer { _Source = _music, _Songs = SoundLists.Songs });
        (_wakeUp, _doubler) = (FrontEnd(Zone.WakeUp, player), FrontEnd(Zone.DoubleCurrency, player));
        _game.Frames(3);
        // Music has to be playing before an ad starts, or its silence during the ad and its return
        // afterwards would prove nothing.
        player.PlayClip(0);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WatchingToTheEndPaysOnceAndSkippingPaysNothingThenOrLater(bool playable)
    {
        _game.Ads.HasAds = !playable;
        _wakeUp.ShowVideo();
        _game.Play(4.5);
        Assert.False(_music.IsPlaying || EffectsAreHeard());
        _game.SkipAd();
        AssertAllIsBack();

        _doubler.ShowVideo();
        // The repeated call must add neither a request nor a payment: the 2 requests counted below
        // are one for each zone.
        _doubler.ShowVideo();
        _game.WatchAd();
        _game.Play(7);

        Assert.Equal(["WakeUp closed", "DoubleCurrency paid [Currency, 2]", "DoubleCurrency closed"], _news);
        Assert.Equal(2, playable ? _game.Services.PlayableAds.Requests : _game.Ads.Requests);
        AssertAllIsBack();
    }

    [Fact]
    public void AnAdNeverPaysAZoneThatAskedWhileItWasShowing()
    {
        // WakeUp plays for 2 + 4.5 seconds before Escape and is paid. DoubleCurrency asked at
        // second 2 and only gets a close.
        _wakeUp.ShowVideo();
        _game.Play(2);
        _doubler.ShowVideo();
        _game.Play(4.5);
        _game.PressEscape();
        _game.Play(1);

        Assert.Equal(["WakeUp paid [WakeUp, 1]", "WakeUp closed", "DoubleCurrency closed"], _news);
        AssertAllIsBack();
    }

    [Fact]
    public void MinimisingTheWindowDoesNotCountAsWatching()
    {
        _wakeUp.ShowVideo();
        _game.Play(1);
        _game.Minimise(60);
        _game.Play(1);
        Assert.Empty(_news);
    }

    /// <summary>
    /// The news is checked 0.1 seconds before the limit and 0.1 after it: with no ad, nothing at
    /// 4.9 seconds and the failure by 5.1.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1)]
    [InlineData(false, 5)]
    public void AFailureOrFiveSecondsWithoutAnAdEndsInTheNotice(bool hasAds, double seconds)
    {
        _game.SetAdsAvailable(hasAds);
        _game.Ads.Fails = true;
        Assert.Equal(hasAds, _wakeUp.AdAvailable);

        _wakeUp.ShowVideo();
        _game.Play(seconds - 0.1);
        Assert.Empty(_news);
        _game.Play(0.2);
        Assert.Equal(["WakeUp failed"], _news);
        _game.Play(1);
        Assert.True(_game.Shows(StringLocalization.Instance.GetString("string_Error_NoAdsAvailable")));
        AssertAllIsBack();
    }

    [Fact]
    public void AnAdThatTheNetworkNeverAnnouncesIsFoundByPolling()
    {
        _game.SetAdsAvailable(false);
        (_game.Ads.Stalls, _game.Ads.HasAds) = (true, true);
        // Still unavailable at 29 seconds and available by 30.5, so the poll that finds the ad
        // falls between the two.
        _game.Play(29);
        Assert.False(_wakeUp.AdAvailable);
        _game.Play(1.5);
        Assert.True(_wakeUp.AdAvailable);
    }

    [Fact]
    public void SoundThatWasOffStaysOff()
    {
        ZumbofizzSave.Instance.SetSoundOn(false);
        _wakeUp.ShowVideo();
        _game.SkipAd();
        Assert.False(EffectsAreHeard());
    }

    void AssertAllIsBack() => Assert.Equal((true, true, false), (_music.IsPlaying, EffectsAreHeard(), Spinner.Instance.Counter > 0));

    bool EffectsAreHeard()
    {
        // Earlier sounds are cleared first, so only the effect played here can make the count
        // positive.
        _game.Heard.Clear();
        SFXController.Instance.PlaySFX(SFXController.SFXNames.Cash);
        return _game.Heard.Count > 0;
    }

    AdDisplayer FrontEnd(Zone zone, MusicPlayer music)
    {
        var frontEnd = Scenes.Add(new Node()).Attach(new AdDisplayer { _AdZoneID = zone, _MusicPlayer = music });
        frontEnd.OnRewardedAdComplete += (_, rewards) => _news.Add($"{zone} paid {rewards.Single()}");
        frontEnd.OnAdWillClose += _ => _news.Add($"{zone} closed");
        frontEnd.OnAdFailedToDisplay += _ => _news.Add($"{zone} failed");
        return frontEnd;
    }
}
