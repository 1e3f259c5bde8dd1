/// <summary>Checks, frame by frame, that one part of the screen is drawn behind another whenever both are drawn.</summary>
static class Layering
{
    /// <summary>Which nodes belong to the part drawn behind and which to the part drawn in front, in a frame.</summary>
    public readonly record struct Parts(Func<Node, bool> Behind, Func<Node, bool> Front);

    /// <param name="parts">The two parts in the frame just played, or nothing while the moment has not come.</param>
    /// <param name="behind">What must stay behind, for the messages.</param>
    /// <param name="front">What must stay in front.</param>
    public static void StaysBehind(HeadlessGame game, double seconds, Func<Parts?> parts, string behind, string front)
    {
        var seenTogether = 0;
        for (var played = 0.0; played < seconds; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            if (parts() is not { } now) continue;
            var drawn = DrawOrder.BackToFront().Select(subject => subject.Node).ToList();
            var (last, first) = (drawn.FindLastIndex(node => now.Behind(node)), drawn.FindIndex(node => now.Front(node)));
            if (last < 0 || first < 0) continue;
            seenTogether++;
            Assert.True(last < first, $"{behind} is drawn over {front} after {played:0.00} s.");
        }

        Assert.True(seenTogether > 0, $"{behind} was never drawn beside {front}.");
    }
}
