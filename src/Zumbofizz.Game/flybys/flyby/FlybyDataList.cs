/// <summary>The tuning of timed flybys and of bubble bursts.</summary>
public sealed class FlybyDataList : IChecked
{
    public enum EaseInterpolation
    {
        Linear,
        Quadratic,
    }

    /// <summary>The last kind is only offered while a video is available.</summary>
    public FlybyDataObject[] Tables { get; init; } = [];

    public Template RewardTemplate { get; init; } = Templates.Named("flyby:bubble");
    public int MaximumOnScreen { get; init; } = 3;
    public float MinSpawnTime { get; init; } = 5;
    public float MaxSpawnTime { get; init; } = 10;

    /// <summary>Percent of the screen's height, as is <see cref="BottomPadding"/>.</summary>
    public float TopPadding { get; init; }

    /// <summary>A flyby's height counts half, from the middle of the screen: a negative padding lets it start below the middle.</summary>
    public float BottomPadding { get; init; }

    /// <summary>A fraction of the screen's height.</summary>
    public float RelativeAmplitude { get; init; } = 1;

    public float FrequencyMultiplier { get; init; } = 1;
    public float SecondsOnScreen { get; init; } = 5;
    public float EndTweenDuration { get; init; } = 2;
    public float PhaseOffScreenDuration { get; init; } = 0.5f;
    public FlybyDataObject[] BurstTables { get; init; } = [];
    public int BurstNumberOfSpawns { get; init; } = 10;
    public float TotalBurstDuration { get; init; } = 0.25f;
    public float BurstEaseTime { get; init; } = 1;

    /// <summary>A burst bubble's start speed, in percent of 1440 units a second.</summary>
    public float BurstDelta { get; init; } = 50;

    /// <summary>A burst bubble's final speed, in percent of 2560 units a second.</summary>
    public float BubbleBurstFinalSpeed { get; init; } = 75;

    public EaseInterpolation BurstEaseType { get; init; } = EaseInterpolation.Quadratic;

    public void Check(DataCheck check)
    {
        check.Within(MinSpawnTime, 0, MaxSpawnTime);
        check.Within(TopPadding, 0, 100 - BottomPadding);
        check.Above(SecondsOnScreen, 0);
        check.Within(BurstNumberOfSpawns, 0);
        check.Within(TotalBurstDuration, 0);
        check.Each(Tables, (kind, place) => kind.Check(place));
        check.NotEmpty(BurstTables);
        check.Each(BurstTables, (kind, place) =>
        {
            place.That(kind.ID != FlybyDataObject.GoldenID, nameof(kind.ID), "a burst cannot show the video that pays this kind.");
            kind.Check(place);
        });
    }
}
