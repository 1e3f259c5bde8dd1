/// <summary>
/// The moments of the lessons where the glove had hidden what it points at or what stands round it, each played from its start
/// and looked at once the glove has settled.
/// </summary>
public sealed class HandMomentsTests
{
    /// <summary>How far inside its target's box, as a part of its size, the fingertip rests, off its rim.</summary>
    const float TipInset = 0.04f;

    // The step of the first lessons, and the side that the glove comes from, or none where any side does.
    public static TheoryData<string, string> Moments => new()
    {
        // The hand came from the left, where it lay on the cone and ran to the window's edge: the side left of the button
        // was the only one free of the last line's bubble as it was closing.
        { "FirstTub/Unlock", "right" },
        // Bix's strip below the button holds the lower side; the left reads as coming in from the edge.
        { "SecondTub/Unlock", "right" },
        // The collect pill's bubble icon at its left end was the one spot free of its figures, and the fingertip lay on it.
        { "Levels/SaveForOne", "" },
        { "Levels/SaveForMore", "" },
        { "FirstPerk/Save", "" },
        { "Attendant/Save", "" },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void TheGlovePointsFromASideThatLeavesItsTargetAndWhatStandsRoundItInSight(
        string step, string side)
    {
        using var game = HeadlessGame.StartFresh();
        new NewPlayer(game).PlayUntil(() => NewPlayer.Steps().Contains(step) && TutorialClicker.Existing?.Target is not null);
        game.Play(2);

        var target = TutorialClicker.Instance.Target!;
        var (seen, words) = (target.ScreenBounds()!.Value, target.ScreenTextBounds());
        var (tip, cuff, outline) = LessonChecks.GloveSeen();
        var inner = Rect.Around(seen.Center, seen.Size * (1 - 2 * TipInset));
        Assert.True(inner.Contains(tip), $"The fingertip at {tip} is off {target.Name} at {seen} in {step}.");
        var window = new Rect(Vector2.Zero, Screen.Size).Grown(1);
        Assert.All(outline, point => Assert.True(window.Contains(point), $"The glove reaches {point}, out of the window, in {step}."));
        Assert.DoesNotContain(words, word => word.Contains(tip));
        if (target.Get<CompletionBarView>()?.IconSeen is { } icon)
        {
            Assert.False(icon.Contains(tip), $"The fingertip at {tip} lies on the bar's icon at {icon} in {step}.");
        }
        LessonChecks.HandLeavesItsTargetReadable();

        var middle = (cuff[0] + cuff[1]) / 2;
        if (side == "right") Assert.True(middle.X > tip.X, $"The glove comes from the left, its cuff at {middle}, in {step}.");
    }
}
