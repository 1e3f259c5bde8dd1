/// <summary>A player's dealings with the UFO.</summary>
public static class PrestigePlay
{
    /// <summary>A park of six attractions that can just afford its first prestige.</summary>
    public static void ReadyPark(ScenarioInstance park)
    {
        Parks.MidGame(park);
        park.Grow("CoolPool", 1);
        park.ChangeCurrency(park.Data.GetPrestigeCost());
    }

    public static void OpenUfo(this HeadlessWorld game)
    {
        game.TapWhenReady("Ufo_Offer");
        game.Play(0.5);
    }

    public static void SellPark(this HeadlessWorld game)
    {
        game.OpenUfo();
        game.Tap("SellPark");
        game.Play(1.5);
    }

    public static void StartOver(this HeadlessWorld game)
    {
        game.TapWhenReady("StartOver");
        game.PlayUntil(() => game.CanTap("Host_Button"));
    }
}
