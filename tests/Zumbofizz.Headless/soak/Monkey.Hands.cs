// What a player does with the mouse and the keyboard.
public sealed partial class Monkey
{
    Vector2 Anywhere => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    /// <summary>
    /// Null when no target on the screen is Bix; Tap and DragBix then do nothing.
    /// </summary>
    TapTarget? BixHimself => TapTarget.OnScreen(_random).Find(target => target.Node.Get<HostBonusButtonView>() is not null);

    /// <summary>Prefers what it has seldom tapped, which leads it to the deepest screens.</summary>
    TapTarget? Choose(Func<TapTarget, double>? liking = null) => TapTarget.OnScreen(_random) is [_, ..] targets
        ? Draw(targets, target => (liking?.Invoke(target) ?? 1) * Novelty(target))
        : null;

    /// <summary>
    /// A target never tapped weighs 1, one tapped 3 times 1 / sqrt(4) = 0.5, and one tapped 99
    /// times 0.1. Being greyed out costs a further nine tenths, but the weight never reaches zero.
    /// </summary>
    double Novelty(TapTarget target) => (target.IsGreyedOut ? 0.1 : 1) / Math.Sqrt(1 + Tapped.GetValueOrDefault(target.Name));

    void TapSomething() => Tap(Choose());

    /// <summary>
    /// Every tap goes to the point found at the start, even if the first one closes or moves the
    /// target. A null target is let pass, so callers can hand over the result of Choose unchecked.
    /// </summary>
    void Tap(TapTarget? target, int times = 1, int framesBetween = 0)
    {
        if (target is null) return;
        Count(Tapped, target.Name);
        Note(times > 1 ? $"tap {target.Name} {times} times" : $"tap {target.Name}");
        for (var tap = 0; tap < times; tap++)
        {
            Click(target.Point);
            Frames(1 + framesBetween);
        }
    }

    void Click(Vector2 point)
    {
        // Three of the five choices release within the frame of the press.
        Input.Press(point);
        Frames(Pick(0, 0, 0, 1, 3));
        Input.Release(point);
    }

    void TapAgainAndAgain() => Tap(Choose(), Pick(2, 2, 3, 8, 20), _random.Next(4));

    void TapBlindly()
    {
        var point = Anywhere;
        Note($"tap at {point}");
        Click(point);
        Tick();
    }

    // Both arrive within one frame, as they do when the game has stalled.
    void TapTwoThingsAtOnce()
    {
        // Both targets are chosen before either is pressed, so the second press may land on
        // something that the first has just covered or removed. The same target can come up twice.
        foreach (var target in new[] { Choose(), Choose() }.OfType<TapTarget>())
        {
            Note($"tap {target.Name}, within one frame");
            Input.Press(target.Point);
            Input.Release(target.Point);
        }

        if (Sometimes(0.2)) PressEscape();
        Tick();
    }

    void DrumOnBix() => Tap(BixHimself, _random.Next(40, 160), framesBetween: 1);

    void ChaseBubbles()
    {
        // Chooses anew before each tap, since bubbles come and go. The factor of 1000 outweighs
        // the loss of novelty: after 99 taps a bubble still weighs 100.
        for (var tap = 0; tap < 20; tap++)
            Tap(Choose(target => target.Node.Name is "RewardBubble" or "Vendor" ? 1000 : 1), framesBetween: 3);
    }

    void Drag()
    {
        var from = Sometimes(0.5) ? Choose() : null;
        Note($"drag from {from?.Name ?? "anywhere"}");
        Input.Press(from?.Point ?? Anywhere);
        MoveTo(Anywhere);
        LetGo();
    }

    void DragBix()
    {
        if (BixHimself is not { } bix) return;
        Note("drag Bix");
        Input.Press(bix.Point);
        MoveTo(Anywhere);
        Frames(Pick(0, 0, 10, 60));
        // Things on a screen canvas count for a fiftieth, so he is mostly carried to something in
        // the park itself. With no target at all he is dropped where he is.
        if (Choose(target => target.Node.GetInParents<Canvas>()?.Mode == CanvasMode.Screen ? 0.02 : 1) is { } place) MoveTo(place.Point);
        LetGo();
    }

    void MoveTo(Vector2 point)
    {
        // Takes 1 to 11 frames. With 4, the pointer goes a quarter, a half, three quarters and
        // then all of the way.
        var (from, frames) = (Input.PointerPosition, _random.Next(1, 12));
        for (var frame = 1; frame <= frames; frame++)
        {
            Tick();
            Input.Move(Vector2.Lerp(from, point, (float)frame / frames));
        }

        // Lets the game see the pointer at its end point before the caller releases it.
        Tick();
    }

    void LetGo()
    {
        // Interrupts the drag while the pointer is still down. On the way home this is left out,
        // because it could take away the focus that ComeHome has just given back.
        if (!_isHeadingHome && Sometimes(0.15)) Pick(PressEscape, SwitchFocus, Minimise, Linger)();
        Input.Release(Input.PointerPosition);
        Tick();
    }

    void TurnWheel()
    {
        var notches = Pick(-12, -4, -2, -1, 1, 2, 4, 12);
        Note($"turn the wheel by {notches}");
        Input.Wheel(Anywhere, notches);
        Tick();
    }

    void PressEscape()
    {
        Note("press Escape");
        Input.ReleaseBackKey();
        Tick();
    }

    void Linger()
    {
        Note("linger");
        Frames(_random.Next(30, 240));
    }
}
