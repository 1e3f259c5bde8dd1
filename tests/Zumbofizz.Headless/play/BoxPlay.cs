/// <summary>Buying boxes and turning their cards.</summary>
public static class BoxPlay
{
    const double LongestCardSeconds = 120;

    extension(HeadlessGame game)
    {
        public YouGachaScreenPopup Opening => Scenes.Find<YouGachaScreenPopup>()!;

        /// <summary>Starts an opening of exactly these cards, given in the order in which they are turned.</summary>
        public void OpenBoxOf(params GachaDataObject.GachaRewardResult[] cards)
        {
            game.OpenStore();
            var tile = Scenes.FindAll<GachaBoxView>().First(box => !box.CanBeFree);
            game.Opening._RewardView.SetData([.. Enumerable.Reverse(cards)]);
            game.Opening.RevealPopup(tile, tile.FizzboxIcon);
        }

        public void BuyBox(string id)
        {
            game.OpenStore();
            game.Tap($"Box_{id}");
            game.Play(0.5);
            game.Tap("Box_Buy");
        }

        /// <summary>Waits until the card has had its turn, and taps it away.</summary>
        public void TapCard()
        {
            game.PlayUntil(() => game.Opening.AwaitsTap, LongestCardSeconds);
            game.Tap("Opening/Cards");
        }

        public void TapThroughCards()
        {
            while (game.Opening.IsOpen()) game.TapCard();
            game.Play(0.5);
        }
    }
}
