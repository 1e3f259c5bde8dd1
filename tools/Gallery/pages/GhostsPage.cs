/// <summary>The ghost minigame from the smoke to the payout.</summary>
sealed class GhostsPage : IGalleryPage
{
    public string Name => "ghosts";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame, secondsAway: 40_000);
        Show("smoke", after: 1.5);
        game.Tap("Smoke");
        Show("smoke-parting", after: 0.27);
        Show("board", after: 1);
        Mash(13);
        Show("first-sector", after: 0.1);
        Mash(7);
        Show("fleeing", after: 0.3);
        Mash(16);
        Show("all-fixed", after: 0.8);
        Show("wave", after: 0.55);
        Show("wave-covering", after: 0.65);
        Show("farewell", after: 1.4);
        Show("offer", after: 2.6);

        void Show(string state, double after)
        {
            game.Play(after);
            album.Add(state, game);
        }

        void Mash(int taps)
        {
            for (var tap = 0; tap < taps; tap++)
            {
                game.Play(0.15);
                game.Tap("JammedPanel");
            }
        }
    }
}
