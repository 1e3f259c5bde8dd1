/*
 * Photographs a reward box being opened, in four games that share nothing but the album. One
 * follows five rewards from the closed box to the summary, two open shards for a single
 * attraction, and the last shows the notice of a failed save. The rewards are handed to OpenBoxOf,
 * so each picture knows which card it will meet. Fixed waits catch a moment within an animation,
 * and PlayUntil waits for a state whose time may vary.
 */
using static GachaDataObject;

sealed class OpeningPage : IGalleryPage
{
    public string Name => "box-opening";

    public void Draw(Album album)
    {
        EveryKindOfCard(album);
        TopRank(album);
        RankReached(album);
        CannotSave(album);
    }

    /// <summary>The notice that the game cannot save, over the box's preview and over its first card.</summary>
    static void CannotSave(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        // Saving fails before the store opens, so the notice can show in both pictures.
        game.FailToSave();
        game.OpenStore();
        game.TapWhenReady("Box_GreatBox");
        album.AddAfter(1, "cannot-save-preview", game);
        // Only the number of turns counts: two presses of Escape back out before the box is
        // opened.
        foreach (var _ in (int[])[1, 2])
        {
            game.PressEscape();
            game.Play(0.5);
        }

        game.OpenBoxOf(new GachaRewardResult(RewardType.Premium, 40, null));
        game.PlayUntil(() => game.Opening.AwaitsTap, mostSeconds: 60);
        album.AddAfter(1, "cannot-save", game);
    }

    /// <summary>A card whose shards end right where the next rank begins, back from the park.</summary>
    static void RankReached(Album album)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.OpenBoxOf(new GachaRewardResult(RewardType.Shard, 3, "WoodTub"));
        game.PlayUntil(() => game.Opening.AwaitsTap, mostSeconds: 60);
        album.AddAfter(1, "rank-reached", game);
    }

    static void TopRank(Album album)
    {
        using var game = HeadlessGame.Start(park =>
        {
            // The preset comes first, so that the ranks are added to the park it sets up.
            Parks.Full(park);
            park.RankUp("Lagoon", 10);
        });
        game.OpenBoxOf(new GachaRewardResult(RewardType.Shard, 4, "Lagoon"));
        album.AddAfter(4, "top-rank", game);
        game.TapThroughCards();
        album.Add("short-summary", game);
    }

    static void EveryKindOfCard(Album album)
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            park.RankUp("WoodTub", 2);
        });
        // The order matters: the loop below names the cards by it, with "next-rank" still
        // belonging to the first reward and "one-sticker" to the last.
        game.OpenBoxOf(
            new(RewardType.Shard, 9, "WoodTub"),
            new(RewardType.Currency, 600, null),
            new(RewardType.Premium, 25, null),
            new(RewardType.TimeWarp, 2, null),
            new(RewardType.Shard, 1, "HotTub"));
        album.AddAfter(0.27, "box", game);
        album.AddAfter(0.4, "ball", game);
        album.AddAfter(0.5, "burst", game);
        album.AddAfter(1, "sticker-card", game);
        album.AddAfter(1.55, "stickers", game);
        // The waits that follow count from the intro's appearance, so "foam" comes 2.2 seconds
        // after it however long the stickers took.
        game.PlayUntil(() => game.TryFind("RankUpIntro") is not null);
        album.AddAfter(1.7, "rank-up", game);
        album.AddAfter(0.5, "foam", game);
        album.AddAfter(2.1, "new-look", game);
        album.AddSettled(1.2, "caption", game);
        game.PlayUntil(() => game.Opening._RewardView._ReturnCurtain.Active);
        album.AddAfter(0.7, "return", game);
        foreach (var card in (string[])["next-rank", "suds", "gems", "time-warp", "one-sticker"])
        {
            // A tap moves on to the next card, so each picture is taken once its card awaits one
            // and before it is given.
            game.PlayUntil(() => game.Opening.AwaitsTap);
            album.AddAfter(0.4, card, game);
            game.TapCard();
        }

        album.AddAfter(0.6, "summary", game);
    }
}
