/*
 * Follows a reward box from its first moment to its summary, in two separate games. One opens five
 * different rewards, the other a few shards for an attraction already ranked up by ten. Both play
 * the game on by set times and take a picture at each stop, waiting on a condition where the
 * moment to catch has no fixed time.
 */
using static GachaDataObject;

sealed class OpeningPages : IGalleryPage
{
    public string Name => "opening";

    public void Draw(Album album)
    {
        EveryKindOfCard(album);
        TopRank(album);
    }

    static void TopRank(Album album)
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.Full(park);
            park.RankUp("Lagoon", 10);
        });
        game.OpenBoxOf(new GachaRewardResult(RewardType.Shard, 4, "Lagoon"));
        game.Play(4);
        album.Add("top-rank", game);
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
        game.OpenBoxOf(
            new(RewardType.Shard, 9, "WoodTub"),
            new(RewardType.Currency, 600, null),
            new(RewardType.Premium, 25, null),
            new(RewardType.TimeWarp, 2, null),
            new(RewardType.Shard, 1, "HotTub"));
        // The waits add up from the opening of the box: "ball" is taken at 0.67 seconds and
        // "burst" at 1.17.
        Take(0.27, "box");
        Take(0.4, "ball");
        Take(0.5, "burst");
        Take(1, "sticker-card");
        Take(1.55, "stickers");
        game.PlayUntil(() => game.TryFind("RankUpIntro") is not null);
        Take(1.7, "rank-up");
        Take(0.5, "foam");
        Take(2.1, "new-look");
        Take(1.2, "caption");
        game.PlayUntil(() => game.Opening._RewardView._ReturnCurtain.Active);
        Take(0.7, "return");
        // These names follow the rewards above, one tap each, so the two lists must change
        // together.
        foreach (var card in (string[])["next-rank", "suds", "gems", "time-warp", "one-sticker"])
        {
            game.PlayUntil(() => game.Opening.AwaitsTap);
            Take(0.4, card);
            game.TapCard();
        }

        Take(0.6, "summary");

        // Time is played before the picture, never after, so the game stands at the pictured
        // moment when the next step begins.
        void Take(double afterSeconds, string state)
        {
            game.Play(afterSeconds);
            album.Add(state, game);
        }
    }
}
