/*
 * Builds Bix as a node with a rig for the given costume and an animator that picks his clips, and
 * registers that builder as the mascot template. Flags and triggers set on the animator steer him:
 * most reactions may start from any state, interruptions only out of idle. One-shot clips fall
 * back to idle at their end, looping ones when their flag drops.
 */
using static MascotAnimation;

/// <summary>Bix in each of his costumes: about 300 art units tall, with his feet on the node's origin.</summary>
public static class MascotModels
{
    public const string RigName = "bix";

    static readonly string[] InterruptionClips = ["peek", "somersault", "blow", "sneeze", "bounce_duck", "wink"];

    public static void Define() => Templates.Define("mascot", Bix);

    public static Node Bix(string costumeID) => new Node(costumeID).With(new Rig(RigName, costumeID)).With(Personality());

    static Animator Personality()
    {
        // The interruptions do not report their end, so that he always idles between two of them.
        var reportsExit = new MascotStateMachineBehaviour();
        var animator = new Animator()
            .State(IdleState, loop: true, behaviour: reportsExit)
            .State("wake", behaviour: reportsExit)
            .State(BubblesState, behaviour: reportsExit)
            .State("giggle")
            .State("clap")
            .State("asleep", loop: true)
            .Go(Animator.AnyState, "asleep", when: bix => bix.GetBool(IsOnBreak), fade: 0.4f)
            .Go("asleep", "wake", when: bix => !bix.GetBool(IsOnBreak))
            .LoopsWhile(IsDragging, "dragged")
            .LoopsWhile(IsEntertaining, "entertain")
            .LoopsWhile(IsTalking, "talk")
            .LoopsWhile(IsWaving, "wave")
            .Go(Animator.AnyState, "clap", when: bix => bix.GetBool(IsClapping) && IsFree(bix))
            .Go(Animator.AnyState, "giggle", when: IsFree, trigger: Tickled, fade: 0.06f);

        for (var number = 1; number <= Interruptions; number++)
        {
            // The conditions run long after the loop, which shares one number between its passes,
            // so each needs its own copy. Number 3 takes index 2, "blow"; Interruptions must not
            // exceed the length of the array.
            var (clip, chosen) = (InterruptionClips[number - 1], number);
            animator.State(clip).Go(IdleState, clip, when: bix => bix.GetInt(Interupt) == chosen, trigger: StartInterupt, atEnd: true);
        }

        foreach (var clip in InterruptionClips.Concat(["wake", BubblesState, "giggle", "clap", IdleState]))
        {
            animator.Go(clip, IdleState, atEnd: true);
        }

        return animator;
    }

    /// <summary>
    /// A clip added this way must also be named in IsFree, or its entry from any state would stay
    /// open while it already plays.
    /// </summary>
    static Animator LoopsWhile(this Animator animator, string flag, string clip) => animator
        .State(clip, loop: true)
        .Go(Animator.AnyState, clip, when: bix => bix.GetBool(flag) && IsFree(bix))
        .Go(clip, IdleState, when: bix => !bix.GetBool(flag));

    /// <summary>
    /// If he is told to talk while dragged, he first drops back to idle and talks from there. Only
    /// the break skips this check.
    /// </summary>
    static bool IsFree(Animator bix) => bix.StateName is not ("asleep" or "dragged" or "entertain" or "talk" or "wave");
}
