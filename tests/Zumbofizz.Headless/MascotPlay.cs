/// <summary>Playing with Bix through the pointer.</summary>
public static class MascotPlay
{
    const string Button = "Host_Button";

    public static HostBonusButtonView Bix(this HeadlessGame game) => game.Find(Button).Require<HostBonusButtonView>();

    /// <summary>Drags him out of his porthole and keeps hold of him.</summary>
    public static void LiftBix(this HeadlessGame game)
    {
        var home = game.PointOn(Button);
        game.Press(home);
        game.MoveTo(home + new Vector2(0, 220));
    }

    public static void HoldBixOver(this HeadlessGame game, string attractionID) => game.MoveTo(game.PointOn("Tub_" + attractionID));

    public static void DropBixOn(this HeadlessGame game, string attractionID)
    {
        game.LiftBix();
        game.HoldBixOver(attractionID);
        game.Release();
    }

    /// <summary>Taps him at a steady pace, of fifteen taps a second at most.</summary>
    public static void TapBix(this HeadlessGame game, int taps, double perSecond)
    {
        var point = game.PointOn(Button);
        var start = Time.Elapsed;
        for (var tap = 1; tap <= taps; tap++)
        {
            game.Tap(point);
            while (Time.Elapsed - start < tap / perSecond - HeadlessWorld.FrameSeconds / 2) game.Tick();
        }
    }

    /// <summary>Fills the meter and taps once more, which begins the intro.</summary>
    public static void BeginTapTime(this HeadlessGame game)
    {
        game.Park.TapTimeMeterFillAmount = 0.999f;
        game.Tap(Button);
        game.PlayUntil(() => game.Bix().Phase == HostBonusButtonView.TapTimeState.Ready);
        game.Tap(Button);
    }
}
