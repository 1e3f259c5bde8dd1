public sealed partial class HeadlessGame
{
    /// <summary>The pace of a hand that has to aim a mouse for every click.</summary>
    const double SecondsPerAimedClick = 0.5;

    public FlyByView Flybys => Scenes.Find<FlyByView>()!;

    /// <summary>Sends a flyby with a known reward, without waiting for chance.</summary>
    public FlyByRewardView SendFlyby(string kind, string reward, float quantity) => Flybys.SpawnFlyby(new FlybyDataObject
    {
        ID = kind,
        ColorVariances = Array.Find(Park.Data.FlybyData.Tables, known => known.ID == kind)?.ColorVariances ?? [],
        NormalLootTable = [new(reward, TargetName: null, quantity, Chance: 1)],
    });

    /// <summary>Taps the oldest bubble that can be reached, and says whether there was one.</summary>
    public bool PopABubble()
    {
        if (Flybys.Bubbles.Select(bubble => AimAt(bubble.Node)).FirstOrDefault(aim => aim is not null) is not { } point) return false;
        Tap(point);
        return true;
    }

    /// <summary>Returns how many bubbles were caught.</summary>
    public int PopBubblesUntil(Func<bool> done)
    {
        var (caught, nextClick) = (0, 0.0);
        PlayUntil(() =>
        {
            if (Profile.CurrentTime < nextClick || !PopABubble()) return done();
            (caught, nextClick) = (caught + 1, Profile.CurrentTime + SecondsPerAimedClick);
            return done();
        });
        return caught;
    }
}
