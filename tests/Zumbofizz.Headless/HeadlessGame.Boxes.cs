public sealed partial class HeadlessGame
{
    const double LongestCardSeconds = 120;

    public YouGachaScreenPopup Opening => Scenes.Find<YouGachaScreenPopup>()!;

    /// <summary>Starts an opening of exactly these cards, given in the order in which they are turned.</summary>
    public void OpenBoxOf(params GachaDataObject.GachaRewardResult[] cards)
    {
        this.OpenStore();
        var tile = Scenes.FindAll<GachaBoxView>().First(box => !box.CanBeFree);
        Opening._RewardView.SetData([.. Enumerable.Reverse(cards)]);
        Opening.RevealPopup(tile, tile.FizzboxIcon);
    }

    public void BuyBox(string id)
    {
        this.OpenStore();
        Tap($"Box_{id}");
        Play(0.5);
        Tap("Box_Buy");
    }

    /// <summary>Waits until the card has had its turn, and taps it away.</summary>
    public void TapCard()
    {
        PlayUntil(() => Opening.AwaitsTap, LongestCardSeconds);
        Tap("Opening/Cards");
    }

    public void TapThroughCards()
    {
        while (Opening.IsOpen()) TapCard();
        Play(0.5);
    }
}
