/// <summary>The ghost minigame from the smoke to the payout.</summary>
sealed class GhostsPage : IGalleryPage
{
    public string Name => "ghosts";

    public void Draw(Album album)
    {
        // 40,000 seconds is a little over eleven hours away.
        using var game = HeadlessGame.Start(Parks.MidGame, secondsAway: 40_000);
        album.AddAfter(1.5, "smoke", game);
        game.Tap("Smoke");
        album.AddAfter(0.27, "smoke-parting", game);
        album.AddAfter(1, "board", game);
        // The pictures share one game, so these counts add up: "first-sector" follows 13 taps,
        // "fleeing" 20 and "all-fixed" 36. Changing one shifts what the later pictures show.
        Mash(13);
        album.AddAfter(0.35, "first-sector", game);
        Mash(7);
        album.AddAfter(0.3, "fleeing", game);
        Mash(16);
        album.AddAfter(0.8, "all-fixed", game);
        album.AddAfter(0.55, "wave", game);
        album.AddAfter(0.65, "wave-covering", game);
        album.AddAfter(1.4, "farewell", game);
        album.AddAfter(2.6, "offer", game);

        void Mash(int taps)
        {
            // Time passes before each tap, so 13 taps take 1.95 seconds.
            for (var tap = 0; tap < taps; tap++)
            {
                game.Play(0.15);
                game.Tap("JammedPanel");
            }
        }
    }
}
