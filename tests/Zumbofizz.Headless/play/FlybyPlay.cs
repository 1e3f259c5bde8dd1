/// <summary>Sending flybys and popping bubbles.</summary>
public static class FlybyPlay
{
    /// <summary>The pace of a hand that has to aim a mouse for every click.</summary>
    const double SecondsPerAimedClick = 0.5;

    extension(HeadlessGame game)
    {
        public FlyByView Flybys => Scenes.Find<FlyByView>()!;

        /// <summary>Sends a flyby with a known reward, without waiting for chance.</summary>
        public FlyByRewardView SendFlyby(string kind, string reward, float quantity) => game.Flybys.SpawnFlyby(new FlybyDataObject
        {
            ID = kind,
            ColorVariances = Array.Find(game.Park.Data.FlybyData.Tables, known => known.ID == kind)?.ColorVariances ?? [],
            NormalLootTable = [new(reward, TargetName: null, quantity, Chance: 1)],
        });

        /// <summary>Taps the oldest bubble that can be reached, and says whether there was one.</summary>
        public bool PopABubble()
        {
            var aims = game.Flybys.Bubbles.Select(bubble => HeadlessWorld.AimAt(bubble.Node));
            if (aims.FirstOrDefault(aim => aim is not null) is not { } point) return false;
            game.Tap(point);
            return true;
        }

        /// <summary>Returns how many bubbles were caught.</summary>
        public int PopBubblesUntil(Func<bool> done)
        {
            var (caught, nextClick) = (0, 0.0);
            game.PlayUntil(() =>
            {
                if (game.Profile.CurrentTime < nextClick || !game.PopABubble()) return done();
                (caught, nextClick) = (caught + 1, game.Profile.CurrentTime + SecondsPerAimedClick);
                return done();
            });
            return caught;
        }
    }
}
