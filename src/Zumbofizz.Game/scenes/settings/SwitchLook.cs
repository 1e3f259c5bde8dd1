/// <summary>Slides a knob under the chosen one of two buttons, which is the one that cannot be pressed.</summary>
public sealed class SwitchLook : Component
{
    const float SlideSeconds = 0.16f;

    float _share;

    public required Button On { get; init; }

    public required Node Knob { get; init; }

    /// <summary>Covers the knob while the switch is on.</summary>
    public required Image Lit { get; init; }

    /// <summary>From the middle to either end.</summary>
    public required float Travel { get; init; }

    /// <summary>Shown while the switch is off, so that the picture it belongs to does not read as on.</summary>
    public Node? OffMark { get; init; }

    protected override void OnEnabled() => _share = float.NaN;

    protected override void LateStep()
    {
        var goal = On.Interactable ? 0 : 1;
        if (OffMark is not null) OffMark.Active = goal == 0;
        if (_share == goal) return;
        _share = float.IsNaN(_share) ? goal : Blend.MoveTowards(_share, goal, (float)Time.UnscaledDelta / SlideSeconds);
        Knob.At(Blend.Lerp(-Travel, Travel, Ease.InOutQuad.At(_share)), 0);
        Lit.Alpha = _share;
    }
}
