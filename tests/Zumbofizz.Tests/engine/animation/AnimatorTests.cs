/*
 * Checks how animators choose and time clips, how clips move rigs and nodes, and how clip notation
 * is read. The test framework makes a new instance for each test, so each has its own RigStudio,
 * disposed afterwards. Time passes only through the studio's Play, so the moments in the
 * assertions can be worked out from the clip lengths.
 */
using System.Globalization;

public sealed class AnimatorTests : IDisposable
{
    readonly RigStudio _studio = new();

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void ParametersChooseTheClipAndBehavioursHearEveryExit()
    {
        var exits = new ExitCounter();
        // "held" plays the clip "aside", while the other states play the clip of their own name.
        // The counter sits on "idle" alone, so it counts exits from that state.
        var animator = new Animator()
            .State("idle", loop: true, behaviour: exits).State("turn").State("held", "aside", loop: true)
            .Go(Animator.AnyState, "held", when: it => it.GetBool("Held"))
            .Go("held", "idle", when: it => !it.GetBool("Held"))
            .Go("idle", "turn", trigger: "Turn", atEnd: true)
            .Go("turn", "idle", atEnd: true);
        var rig = _studio.Show(animator);

        _studio.Play(1.5);
        // Set at 1.5 s, the trigger waits for the end of idle's one-second loop: still "idle" at
        // 1.9 s, "turn" at 2.0 s. The turn ends at 3.0 s and returns to idle without adding an
        // exit.
        animator.SetTrigger("Turn");
        _studio.Play(0.4);
        Assert.Equal("idle", rig.ClipName);
        _studio.Play(0.1);
        Assert.Equal(("turn", 1), (rig.ClipName, exits.Count));
        _studio.Play(3.5);
        Assert.Equal(("idle", 1), (rig.ClipName, exits.Count));

        animator.SetBool("Held", true);
        _studio.Play(1.5);
        Assert.Equal(("held", "aside", 2), (animator.StateName, rig.ClipName, animator.Behaviour<ExitCounter>()!.Count));
        // Progress isn't wrapped in a looping state, so it passes 1 after the first round.
        Assert.True(animator.Progress > 1);
    }

    [Fact]
    public void AWindowClosesToTheEndAndOpensAgainWhenReactivated()
    {
        var animator = new Animator()
            .State("Open", new NodeClip(0.2f).Keyed(NodeClip.Self, Channel.Scale, (0, 0), (0.2f, 1)))
            .State("Close", new NodeClip(0.2f).Keyed(NodeClip.Self, Channel.Scale, "0:1, 0.2:0.5"))
            .Go("Open", "Close", trigger: "Close");
        var node = Scenes.Add(new Node().With(animator));
        // The first key applies as soon as the node joins the scene, before any frame, so the
        // window never flashes at full size.
        Assert.Equal(0, node.LocalScale.X);
        _studio.Play(1);

        animator.SetTrigger("Close");
        Assert.True(animator.IsInTransition);
        _studio.Play(0.3);
        Assert.Equal((false, true, 0.5f), (animator.IsInTransition, animator.Progress >= 1, node.LocalScale.X));

        // "Close" has no way out by this trigger, so it is left pending. Reactivation has to drop
        // it as well as return to "Open", or the window would close again and end at 0.5.
        animator.SetTrigger("Close");
        node.Active = false;
        node.Active = true;
        _studio.Play(1);
        Assert.Equal(("Open", 1), (animator.StateName, node.LocalScale.X));
    }

    [Fact]
    public void TheRigKeepsTheAnimatorsTimeAndFreezesWithIt()
    {
        var animator = new Animator().State("idle", loop: true, speed: "Pace");
        var rig = _studio.Show(animator);
        animator.Play("idle", progress: 0.25f);
        animator.SetFloat("Pace", 0.5f);
        // At half pace one second adds 0.5 to the starting 0.25. The next second, with the
        // animator off, adds nothing, and the body stays at the far point of its wave, 10 from
        // rest.
        _studio.Play(1);
        animator.Enabled = false;
        _studio.Play(1);
        Assert.Equal(0.75f, animator.Progress, 0.001f);
        Assert.Equal(10, rig.PivotOf("body").Y, 0.001f);
    }

    [Fact]
    public void AClipShakesANodeAboutWhereverItHasBeenPut()
    {
        var calls = 0;
        var clip = new NodeClip(1).Keyed("Camera", Channel.X, "wave 10").Calling(0.5f, _ => calls++);
        var camera = new Node("Camera").At(100, 5);
        Scenes.Add(new Node().With(new ClipPlayer { Clip = clip }, out var player).Holding(camera));

        player.Play();
        _studio.Play(0.2);
        // Playing again starts the clip over from the camera's own place, not from where the shake
        // had carried it. A fifth into the wave the offset is 10 × sin 72°, about 9.5, hence 109
        // to 110.
        player.Play();
        _studio.Play(0.2);
        Assert.InRange(camera.LocalPosition.X, 109, 110);
        // Moved in mid-shake, the camera takes 300 as its new place of rest, and the wave ends
        // there with no offset.
        camera.At(300, 5);
        _studio.Play(0.8);
        Assert.Equal(300, camera.LocalPosition.X, 0.001f);
        Assert.Equal((false, 1), (player.IsPlaying, calls));
    }

    [Fact]
    public void FiguresPutIntoAClipsNotationReadTheSameInEveryLocale()
    {
        const float Start = -1.5f, End = 2.25f;
        var player = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so a clone is altered.
        var commaAndMinus = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commaAndMinus.NumberFormat.NumberDecimalSeparator, commaAndMinus.NumberFormat.NegativeSign) = (",", "\u2212");
        CultureInfo.CurrentCulture = commaAndMinus;
        NodeClip clip;
        try
        {
            Assert.Equal("\u22121,5", Start.ToString(CultureInfo.CurrentCulture));
            // The figures must be formatted while the odd culture is current. Written its way, the
            // keys would read "0:−1,5, 0.5:2,25", with decimal commas mixed up with those that
            // part the keys.
            clip = new NodeClip(1).Keyed("Ball", Channel.Y, $"0:{Start}, 0.5:{End} OutQuad");
        }
        finally
        {
            // Restored even when an assertion fails, so that the culture doesn't leak into later
            // work on this thread.
            CultureInfo.CurrentCulture = player;
        }

        var ball = new Node("Ball");
        Scenes.Add(new Node().With(new ClipPlayer { Clip = clip }, out var clipPlayer).Holding(ball));
        clipPlayer.Play();
        Assert.Equal(Start, ball.LocalPosition.Y, 0.001f);
        // Past the last key at 0.5 s, its value holds.
        _studio.Play(0.6);
        Assert.Equal(End, ball.LocalPosition.Y, 0.001f);
    }

    sealed class ExitCounter : StateBehaviour
    {
        public int Count { get; set; }

        protected override void OnStateExited() => Count++;
    }
}
