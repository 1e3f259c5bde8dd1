/// <summary>The film that hides the start-over: the UFO beams the attractions up, sets Bix down on the meadow and leaves.</summary>
public sealed class StartOverShow : Component
{
    const float FadeSeconds = 0.25f, LeaveSeconds = 0.5f;
    const float LeadSeconds = 0.35f, LiftSeconds = 0.8f, SwallowedScale = 0.15f, TumbleDegrees = 200;
    const float DescentSeconds = 1.1f, WaveSeconds = 0.9f;

    /// <summary>The whole screen, active only during the show.</summary>
    public required CanvasGroup _Stage { get; init; }

    public required Label _Caption { get; init; }
    public required ClipPlayer _Saucer { get; init; }
    public required NodeClip _Arrival { get; init; }
    public required NodeClip _Departure { get; init; }
    public required Node _Beam { get; init; }
    public required Node _Dawn { get; init; }

    /// <summary>The parent of all that travels in the beam. Its origin is on the ground, under the saucer.</summary>
    public required Node _Cargo { get; init; }

    /// <summary>Where the beam leaves the saucer, seen from <see cref="_Cargo"/>.</summary>
    public required Vector3 _Hatch { get; init; }

    /// <summary>Builds an attraction in its place on the meadow, from its index and its model.</summary>
    public required Func<int, GeneratorInstance, Node> _Miniature { get; init; }

    public required Template _Passenger { get; init; }
    public required Node _Confetti { get; init; }

    // The attractions set out on the hidden meadow ahead of the show, and what each showed when it was set out.
    readonly List<(GeneratorInstance Attraction, Artwork? Picture, Node Miniature)> _setOut = [];

    /// <summary>From the beam-up until the stage has faded from over the new park.</summary>
    public bool IsShowing => _Stage.Node.Active;

    /// <summary>
    /// While the start-over is on offer, sets the attractions out on the hidden meadow as the show will begin, so that their
    /// pictures are made before it is asked for: in the show's first frame they had been 240 pictures at once.
    /// </summary>
    public void Foresee()
    {
        if (IsShowing) return;
        SetOut();
        Foresight.Begin(_Stage.Node);
    }

    /// <summary>The start-over is no longer on offer.</summary>
    public void StopForeseeing() => Foresight.End(_Stage.Node);

    /// <summary>Must be called while the attractions are still owned.</summary>
    public void BeamUp(float seconds)
    {
        StopForeseeing();
        _Stage.Node.Active = _Beam.Active = true;
        _Dawn.Active = _Confetti.Active = false;
        _Stage.Alpha = 0;
        _Stage.FadeTo(1, FadeSeconds);
        _Caption.Text = StoreTexts.Of("string_StartOver_BeamingUp");
        Fly(_Arrival);
        SFXController.Instance.PlayOneShot(SFXController.BankNames.Common, "TractorBeamOn");

        SetOut();
        var interval = (seconds - LeadSeconds - LiftSeconds) / Math.Max(1, _setOut.Count - 1);
        // The back rows go up first, so that none rises across one still standing behind it.
        foreach (var (index, (_, _, miniature)) in _setOut.Index()) Lift(miniature, LeadSeconds + (_setOut.Count - 1 - index) * interval);
        _setOut.Clear();
    }

    public IEnumerable<Wait> DropOff()
    {
        // The new park waits under the show, and is seen again as the show leaves.
        Foresight.BeneathCover = true;
        _Caption.Text = StoreTexts.Of("string_StartOver_Fresh");
        _Dawn.Active = true;
        var bix = _Cargo.Spawn(_Passenger).At(_Hatch).Scaled(SwallowedScale);
        var rig = bix.GetInChildren<Rig>()!;
        rig.Play("dragged", loop: true);
        yield return Wait.For(bix.MoveLocalTo(Vector3.Zero, DescentSeconds).Eased(Ease.InOutQuad).And(bix.ScaleTo(1, DescentSeconds)));

        rig.Play("wave", loop: true);
        (_Beam.Active, _Confetti.Active) = (false, true);
        SFXController.Instance.PlayOneShot(SFXController.BankNames.Common, "UfoLeaves");
        Fly(_Departure);
        yield return Wait.Seconds(WaveSeconds);
    }

    public void Leave()
    {
        Foresight.BeneathCover = false;
        _Stage.FadeTo(0, LeaveSeconds).Delayed(FadeSeconds).Then(() =>
        {
            _Cargo.DestroyChildren();
            _Stage.Node.Active = false;
        });
    }

    /// <summary>Puts every attraction owned in its place on the meadow, unless each stands there already as it is now.</summary>
    void SetOut()
    {
        GeneratorInstance[] owned = [.. ScenarioInstance.Current.Generators.Where(generator => generator.Owned > 0)];
        if (owned.SequenceEqual(_setOut.Select(set => set.Attraction)) && _setOut.All(set => Equals(set.Picture, set.Attraction.Picture)))
        {
            return;
        }

        foreach (var (_, _, miniature) in _setOut)
        {
            miniature.Active = false;
            miniature.Destroy();
        }

        _setOut.Clear();
        foreach (var (index, generator) in owned.Index())
        {
            var miniature = _Miniature(index, generator);
            _Cargo.Holding(miniature);
            miniature.SiblingIndex = 0;
            _setOut.Add((generator, generator.Picture, miniature));
        }
    }

    void Fly(NodeClip path)
    {
        _Saucer.Clip = path;
        _Saucer.Play();
    }

    void Lift(Node miniature, float delay)
    {
        miniature.MoveLocalTo(_Hatch, LiftSeconds).Eased(Ease.InQuad).Delayed(delay);
        miniature.TurnBy(miniature.LocalPosition.X < 0 ? -TumbleDegrees : TumbleDegrees, LiftSeconds).Eased(Ease.InQuad).Delayed(delay);
        miniature.ScaleTo(SwallowedScale, LiftSeconds).Eased(Ease.InQuad).Delayed(delay).Then(() => miniature.Active = false);
    }
}
