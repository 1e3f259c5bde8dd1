/*
 * Plays the mascot's life at home: idling with interruptions, waking, answering taps and clapping.
 * Each step sets the animator's parameters and then registers the handler for the next state exit,
 * so idling renews itself, while waking and bubble making lead back to StartIdling. That method
 * also clears the two flags that make ReactToTap ignore taps, and draws a new count of idles.
 * Clapping runs apart from this chain, as a routine that waits until he can be seen.
 */
using static MascotAnimation;

// At most one handler at a time waits for the end of the animator's state.
public sealed partial class HostBonusButtonView
{
    const int FewestIdles = 3, MostIdles = 9;
    const float BubbleChance = 0.2f;
    const float ClapPollSeconds = 0.1f;

    int _IdlesUntilInterupt;
    bool _MakingBubbles, _WakingUp;

    Animator? Animator => _Mascot.GetInChildren<Animator>(includeInactive: true);

    MascotStateMachineBehaviour? ExitReports => Animator?.Behaviour<MascotStateMachineBehaviour>();

    /// <summary>
    /// A missing Canvas or CanvasGroup does not count as hiding him; only a disabled canvas or an
    /// alpha of 0 does.
    /// </summary>
    bool CanBeSeen => _Icon.IsActiveInScene
        && Node.GetInParents<Canvas>() is not { Enabled: false }
        && Node.GetInParents<CanvasGroup>() is not { Alpha: 0 };

    public void ClearHostCallbacks() => ExitReports?.ClearExitCallbacks();

    public void StartIdling()
    {
        // Also ends a waking or a bubble whose handler was cleared before it ran, as a drag does.
        _WakingUp = _MakingBubbles = false;
        _Icon.Active = _Mascot.Active = true;
        Relax();
        Animator?.SetInt(Interupt, 0);
        AtStateExit(IdleAnimationCompleted);
        // The upper bound is exclusive, hence the 1 added: 3 to 9 idles. A draw of 3 interrupts at
        // the third exit, as the count goes 2, 1, 0.
        _IdlesUntilInterupt = Chance.Range(FewestIdles, MostIdles + 1);
    }

    public void IdleAnimationCompleted()
    {
        Relax();
        var interrupts = --_IdlesUntilInterupt <= 0;
        Animator?.SetInt(Interupt, interrupts ? Chance.Range(1, Interruptions + 1) : 0);
        if (interrupts)
        {
            // With 1 left, the next exit handled here reaches 0 and interrupts as well.
            _IdlesUntilInterupt = 1;
            Animator?.SetTrigger(StartInterupt);
        }

        AtStateExit(IdleAnimationCompleted);
    }

    public void WakeAnimationCompleted()
    {
        ShowAtHome();
        Animator?.SetBool(IsOnBreak, false);
        AtStateExit(WakeAnimation2Completed);
    }

    public void WakeAnimation2Completed() => StartIdling();

    public void CreateBubbleFinished() => StartIdling();

    /// <summary>Takes effect once he is at home and can be seen.</summary>
    public void SetMascotClapping(bool clapping, bool onceOnly) => StartRoutine(Clap(clapping, onceOnly));

    IEnumerable<Wait> Clap(bool clapping, bool onceOnly)
    {
        while (Animator is null || !CanBeSeen) yield return Wait.Seconds(ClapPollSeconds);

        var animator = Animator;
        var wasClapping = animator.GetBool(IsClapping);
        animator.SetBool(IsClapping, clapping);
        // A single clap is ended below only if this call began it, so that a lasting clap is not
        // cut short.
        if (!onceOnly || !clapping || wasClapping) yield break;

        // The flag stays set for a frame so that the animator can see it before it is cleared.
        yield return Wait.Frame;
        animator.SetBool(IsClapping, false);
    }

    void ReactToTap()
    {
        if (CurrentState != State.Idle || _MakingBubbles || _WakingUp || Animator is not { } animator) return;
        // A draw of 0.2 or more, about four taps in five, only tickles him; the rest make bubbles.
        if (Chance.Value >= BubbleChance)
        {
            animator.SetTrigger(Tickled);
            return;
        }

        _MakingBubbles = true;
        Relax();
        // The idle handler is dropped before the state is forced, so that leaving the idle is not
        // counted as finishing it.
        ClearHostCallbacks();
        animator.Play(BubblesState);
        AtStateExit(CreateBubbleFinished);
    }

    void Relax()
    {
        if (Animator is not { } animator) return;
        // Qualified because the bare name would mean the button's own IsDragging property.
        animator.SetBool(MascotAnimation.IsDragging, false);
        animator.SetBool(IsEntertaining, false);
        animator.SetBool(IsOnBreak, false);
    }

    void AtStateExit(MascotStateMachineBehaviour.ExitDelegate handler)
    {
        ClearHostCallbacks();
        ExitReports?.OnExit += handler;
    }
}
