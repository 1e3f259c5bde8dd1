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

        /// <summary>
        /// Sends a flyby with a known reward that drifts across the node, at its height rather than at the one it would choose.
        /// </summary>
        public FlyByRewardView SendFlybyAcross(string kind, string reward, float quantity, Node across)
        {
            var bubble = game.SendFlyby(kind, reward, quantity);
            if (bubble.Node.Parent is not { } layer || across.ScreenBounds() is not { } seen) return bubble;
            if (!Matrix4x4.Invert(layer.LocalToWorld, out var toLayer)) return bubble;
            bubble.SetOutAt(Vector3.Transform(new Vector3(seen.Center, 0), toLayer).Y);
            return bubble;
        }

        /// <summary>
        /// Sends a flyby with a known reward that sets out at that height in its layer, rather than at the one it would choose.
        /// </summary>
        public FlyByRewardView SendFlybyAt(string kind, string reward, float quantity, float height)
        {
            var bubble = game.SendFlyby(kind, reward, quantity);
            bubble.SetOutAt(height);
            return bubble;
        }

        /// <summary>Taps the oldest bubble that can be reached, and says whether there was one.</summary>
        public bool PopABubble()
        {
            var aims = game.Flybys.Bubbles.Select(bubble => HeadlessWorld.AimAt(bubble.Node));
            if (aims.FirstOrDefault(aim => aim is not null) is not { } point) return false;
            game.Tap(point);
            return true;
        }

        /// <summary>Sends a bubble of suds and taps it as soon as it can be reached close to a side of the screen.</summary>
        public FlyByRewardView PopABubbleAtTheEdge()
        {
            const float Edge = 60;
            var bubble = game.SendFlyby("suds", "suds", 5000);
            Vector2? aim = null;
            game.PlayUntil(() => (aim = HeadlessWorld.AimAt(bubble.Node)) is { X: < Edge or > Screen.Width - Edge }, mostSeconds: 10);
            game.Tap(aim!.Value);
            return bubble;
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
