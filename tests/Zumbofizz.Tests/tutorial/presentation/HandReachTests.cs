public sealed class HandReachTests
{
    static readonly Rect Window = new(0, 0, 1080, 1920);

    // A glove reduced to a fingertip and a palm below it.
    static readonly HandReach.Part[] Glove = [new(new(0, -20), 20), new(new(0, -120), 70)];

    public static TheoryData<string, Rect, Rect[], Rect[], HandReach.Aim> Cases => new()
    {
        { "nothing in the way", new(400, 800, 280, 160), [], [], new(new(540, 840), 0) },
        { "the price under the wanted spot", new(400, 800, 280, 160), [new(430, 810, 220, 60)], [], new(new(540, 840), 0) },
        { "the asked side out of the window", new(0, 0, 200, 120), [new(40, 50, 120, 40)], [], new(new(100, 20), 0) },
        {
            "a button covered in words but for its rim", new(400, 800, 280, 160), [new(420, 850, 240, 110)], [],
            new(new(540, 880), 180)
        },
        // A row's button with the next row's button right below it, where the glove would come from.
        {
            "a neighbour's words on the asked side", new(700, 800, 280, 120), [new(760, 830, 160, 60)], [new(720, 960, 240, 60)],
            new(new(840, 900), 180)
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGloveTouchesItsTargetAndCoversNoWordAndNothingOutside(
        string story, Rect target, Rect[] words, Rect[] neighbours, HandReach.Aim wanted)
    {
        var aim = HandReach.Choose(target, words, neighbours, Window, _ => Glove, 1, wanted);

        Assert.True(target.Contains(aim.Tip), $"{story}: the tip is at {aim.Tip}.");
        Assert.Equal(0, HandReach.Covered(aim, [.. words, .. neighbours], Window, Glove, 1));
        if (story == "nothing in the way") Assert.Equal(wanted, aim);
    }
}
