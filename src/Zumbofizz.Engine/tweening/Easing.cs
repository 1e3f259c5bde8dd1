namespace Zumbofizz.Engine;

public static class Easing
{
    const float Overshoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>The share of the way covered after a share of the time. Exact at the ends; some shapes overshoot between.</summary>
    public static float At(this Ease ease, float time)
    {
        if (time <= 0) return 0;
        if (time >= 1) return 1;
        if (ease is Ease.Linear or Ease.Step) return ease == Ease.Linear ? time : 0;

        var direction = (int)ease % 3;
        var shape = ease - direction;
        return direction switch
        {
            0 => In(shape, time),
            1 => 1 - In(shape, 1 - time),
            _ => time < 0.5f ? In(shape, 2 * time) / 2 : 1 - In(shape, 2 - 2 * time) / 2,
        };
    }

    static float In(Ease shape, float t) => shape switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        _ => 1 - Bounce(1 - t),
    };

    // A fall and three rebounds, each half as long and a quarter as high as the one before.
    static float Bounce(float t)
    {
        var falls = t * 2.75f;
        var (peakTime, height) = falls switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return 1 - height + (falls - peakTime) * (falls - peakTime);
    }
}
