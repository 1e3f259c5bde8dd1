/// <summary>Playing with Bix through the pointer.</summary>
public static class MascotPlay
{
    const string Button = RegistryIDs.HostButton;

    extension(HeadlessGame game)
    {
        public HostBonusButtonView Bix() => game.Find(Button).Require<HostBonusButtonView>();

        /// <summary>Drags him out of his porthole and keeps hold of him.</summary>
        public void LiftBix()
        {
            var home = game.PointOn(Button);
            game.Press(home);
            game.MoveTo(home + new Vector2(0, 220));
        }

        public void HoldBixOver(string attractionID) => game.MoveTo(game.PointOn("Tub_" + attractionID));

        public void DropBixOn(string attractionID)
        {
            game.LiftBix();
            game.HoldBixOver(attractionID);
            game.Release();
        }

        /// <summary>Taps him at a steady pace, of fifteen taps a second at most.</summary>
        public void TapBix(int taps, double perSecond)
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
        public void BeginTapTime()
        {
            game.Park.TapTimeMeterFillAmount = 0.999f;
            game.Tap(Button);
            game.PlayUntil(() => game.Bix().Phase == HostBonusButtonView.TapTimeState.Ready);
            game.Tap(Button);
        }
    }
}
