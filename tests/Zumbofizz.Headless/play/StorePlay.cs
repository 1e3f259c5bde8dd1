/// <summary>A player's ways about the store.</summary>
public static class StorePlay
{
    static readonly Vector2 MidPage = new(540, 960);

    extension(HeadlessGame game)
    {
        public void OpenStore()
        {
            game.TapWhenReady("StoreButton");
            game.Play(0.6);
        }

        /// <summary>Turns the wheel until the thing is near the middle of the page, or the page goes no further.</summary>
        public void ScrollTo(string name)
        {
            const int MostTurns = 12;
            const float NearEnough = 400, PointsPerNotch = 210;
            for (var turn = 0; turn < MostTurns; turn++)
            {
                var above = game.Find(name).Position.Y - MidPage.Y;
                if (Math.Abs(above) < NearEnough || (turn > 1 && game.CanTap(name))) return;
                game.Wheel(MidPage, above / PointsPerNotch);
                game.Play(1.6);
            }
        }

        /// <summary>Taps the button of a product's tile.</summary>
        public void Pick(string product, string button = "Buy")
        {
            game.ScrollTo($"Product_{product}/{button}");
            game.Tap($"Product_{product}/{button}");
        }

        public void Buy(string product)
        {
            game.Pick(product);
            game.ConfirmPurchase();
            game.Play(0.5);
        }
    }
}
