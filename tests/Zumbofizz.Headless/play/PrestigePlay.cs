/// <summary>A player's dealings with the UFO.</summary>
public static class PrestigePlay
{
    extension(HeadlessGame game)
    {
        public void OpenUfo()
        {
            game.TapWhenReady("Ufo_Offer");
            game.Play(0.5);
        }

        public void SellPark()
        {
            game.OpenUfo();
            game.Tap("SellPark");
            game.Play(1.5);
        }

        // Plays on until Bix's button can be tapped, not for a fixed time, so the caller's next
        // step finds a park that takes input.
        public void StartOver()
        {
            game.TapWhenReady("StartOver");
            game.PlayUntil(() => game.CanTap(RegistryIDs.HostButton));
        }
    }
}
