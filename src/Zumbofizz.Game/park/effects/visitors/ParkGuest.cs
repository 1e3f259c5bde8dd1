/// <summary>One decorative visitor: it stands about, or walks to and fro on its group's path.</summary>
public sealed class ParkGuest : Component
{
    public const string LookParameter = "GuestIndex", FacingUpParameter = "WalkUp", IdleParameter = "Idle";
    public const string StandingState = "Stand", WalkingState = "Walk";

    /// <summary>The rig that every visitor wears.</summary>
    public const string RigName = "visitor";

    const int Looks = 3;
    const float ArrivalTolerance = 0.01f;
    const float ShortestLinger = 2, LongestLinger = 15;

    Vector3 startPoint, endPoint, dir, velocity, besideLeader;
    ParkGuestManager? mngr;
    float turnWaitTimer;

    public enum Direction
    {
        Random,
        UpLeft,
        UpRight,
        DownLeft,
        DownRight,
    }

    public required Animator anim { get; init; }

    public Direction idleDirection { get; init; }

    /// <summary>Multiplies the speed, for a visitor who is built larger because it is seen from further away.</summary>
    public float Stride { get; init; } = 1;

    /// <summary>
    /// The walker beside whom this one walks, step for step, keeping the room between them that they set out with, so that
    /// neither ever passes behind the other.
    /// </summary>
    public ParkGuest? Leader { get; set; }

    public Vector3 StartPoint { set => startPoint = value; }

    public Vector3 EndPoint { set => endPoint = value; }

    /// <summary>Visitors roll dice of their own, so that how they walk moves nothing else in a seeded game.</summary>
    internal static Dice Dice => Chance.Apart<ParkGuest>();

    Graphic myRenderer => field ??= Node.GetInChildren<Graphic>(includeInactive: true)!;

    bool Walks => mngr?.type == ParkGuestManager.ParkGuestType.Path;

    public void Initialize(ParkGuestManager manager)
    {
        mngr = manager;
        InternalInit();
    }

    public void InternalInit()
    {
        if (mngr is null) return;
        anim.SetInt(LookParameter, Dice.Range(0, Looks));
        var material = myRenderer.Material ??= new Material();
        material.SetColor("_Color1out", Dice.Pick(mngr.dataObj.HairColours));
        material.SetColor("_Color2out", Dice.Pick(mngr.dataObj.SkinColours));
        material.SetColor("_Color3out", Dice.Pick(mngr.dataObj.ShirtColours));

        if (Walks && Leader is { } leader)
        {
            besideLeader = Node.Position - leader.Node.Position;
            Follow(leader, always: true);
            return;
        }

        if (Walks)
        {
            Face(up: endPoint.Z > startPoint.Z, right: endPoint.X > startPoint.X);
            dir = (endPoint - startPoint).Direction();
            velocity = dir * (mngr.GetRandomSpeed() * Stride * Time.FixedDelta);
        }
        else if (idleDirection == Direction.Random)
        {
            Face(up: Dice.Range(0, 2) == 0, right: Dice.Range(0, 2) == 0);
        }
        else
        {
            Face(
                up: idleDirection is Direction.UpLeft or Direction.UpRight,
                right: idleDirection is Direction.UpRight or Direction.DownRight);
        }

        Stand(!Walks || turnWaitTimer > 0);
    }

    public void LookRight() => Node.LocalScale = Node.LocalScale with { X = MathF.Abs(Node.LocalScale.X) };

    public void LookLeft() => Node.LocalScale = Node.LocalScale with { X = -MathF.Abs(Node.LocalScale.X) };

    protected override void FixedStep()
    {
        if (!Walks) return;
        if (Leader is { } leader) Follow(leader, always: false);
        else if (turnWaitTimer > 0) Pause(mngr!);
        else Walk(mngr!);
    }

    void Pause(ParkGuestManager group)
    {
        turnWaitTimer -= Time.FixedDelta;
        if (turnWaitTimer > 0) return;
        if (group.IsGeneratorStopped()) turnWaitTimer = Dice.Range(ShortestLinger, LongestLinger);
        else Stand(false);
    }

    void Walk(ParkGuestManager group)
    {
        Node.Position += velocity;
        if (Vector3.Dot(Node.Position - endPoint, dir) < -ArrivalTolerance) return;
        (startPoint, endPoint) = (endPoint, startPoint);
        turnWaitTimer = group.GetRandWaitTime();
        InternalInit();
    }

    /// <summary>Keeps beside the leader, and takes up his facing and his pace when he changes them.</summary>
    void Follow(ParkGuest leader, bool always)
    {
        Node.Position = leader.Node.Position + besideLeader;
        var (up, right, standing) = (leader.anim.GetBool(FacingUpParameter), leader.Node.LocalScale.X > 0,
            leader.anim.GetBool(IdleParameter));
        var same = up == anim.GetBool(FacingUpParameter) && right == Node.LocalScale.X > 0 && standing == anim.GetBool(IdleParameter);
        if (same && !always) return;
        Face(up, right);
        Stand(standing);
    }

    /// <summary>
    /// Seen from a camera that stands still, as a detail screen's does, a visitor whom a side of the window would cut, or
    /// who would stand partly under what is drawn over the park there, is not drawn: one who walks fades out as he nears it,
    /// and one who stands is there whole or not at all, and eases in or out as the screen opens. One whom what is drawn over
    /// him cuts eases out, as in the park's own view.
    /// </summary>
    public void KeepWholeIn(Vector3 camera, Rect[] covers, bool cut)
    {
        if (cut)
        {
            KeepWhole(cut);
            return;
        }

        var seen = SeenFrom(camera);
        var clear = MathF.Min(seen.Min.X, Screen.Width - seen.Max.X);
        foreach (var cover in covers) clear = MathF.Min(clear, Apart(seen, cover));

        // A walker fades as he goes, and is gone by the time he would be cut.
        if (Walks) FadeTo(Math.Clamp(clear / FadingReach, 0, 1), instantly: true);
        else FadeTo(clear >= 0 ? 1 : 0, instantly: false);
    }

    /// <summary>
    /// His body, seen from a camera that stands there, also while he is eased out: his frame without the air beside him that
    /// his arms swing through.
    /// </summary>
    public Rect Body(Vector3 camera) => Body(camera, Node.Position);

    /// <summary>His body as it would be seen with him standing at that place in the world.</summary>
    public Rect Body(Vector3 camera, Vector3 place)
    {
        var frame = SeenFrom(camera, place);
        return Rect.Around(frame.Center, frame.Size * new Vector2(BodyWidth, 1));
    }

    /// <summary>How much of his frame's width his body takes.</summary>
    const float BodyWidth = 0.7f;

    /// <summary>All that is drawn of him, seen from a camera that stands there, also while he is eased out.</summary>
    public Rect SeenFrom(Vector3 camera) => SeenFrom(camera, Node.Position);

    /// <summary>All that would be drawn of him standing at that place in the world, seen from a camera that stands there.</summary>
    public Rect SeenFrom(Vector3 camera, Vector3 place)
    {
        var foot = ParkLayout.SeenFrom(camera, place);
        var across = MathF.Abs(Node.LocalScale.Y) * (ParkLayout.SeenFrom(camera, place + Vector3.UnitX).X - foot.X);
        return new Rect(foot.XY() + Frame.Min * across, Frame.Size * across);
    }

    /// <summary>The ends of the stretch that he walks to and fro, in the world; none for one who stands in a queue.</summary>
    public (Vector3 From, Vector3 To)? Stretch => !Walks ? null
        : Leader is { } leader ? leader.Stretch is var (from, to) ? (from + besideLeader, to + besideLeader) : null
        : (startPoint, endPoint);

    /// <summary>
    /// In the park's own view, eases him out while what is drawn over him would cut him, and back in once it would not.
    /// </summary>
    public void KeepWhole(bool cut) => FadeTo(cut ? 0 : 1, instantly: false);

    bool FadeTo(float alpha, bool instantly)
    {
        var step = instantly ? 1 : Time.Delta / FadeSeconds;
        myRenderer.Alpha = myRenderer.Alpha < alpha ? MathF.Min(alpha, myRenderer.Alpha + step) : MathF.Max(alpha, myRenderer.Alpha - step);
        return myRenderer.Alpha != alpha;
    }

    // How far apart two rectangles lie, along the axis where the gap is widest; less than nothing where they overlap.
    static float Apart(Rect a, Rect b) =>
        MathF.Max(MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X), MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y));

    // All that is drawn of him, in his own units from his feet.
    Rect Frame => _frame ??= Node.Get<Canvas>()?.Extent ?? default;

    Rect? _frame;

    /// <summary>How far from a side of the window, in screen points, a walker begins to fade out.</summary>
    const float FadingReach = 16;

    /// <summary>How long one who stands takes to fade out or in.</summary>
    const float FadeSeconds = 0.25f;

    void Face(bool up, bool right)
    {
        anim.SetBool(FacingUpParameter, up);
        if (right) LookRight();
        else LookLeft();
    }

    // Each starts somewhere else in the clip, so that a group does not move in step.
    void Stand(bool standing)
    {
        anim.SetBool(IdleParameter, standing);
        anim.Play(standing ? StandingState : WalkingState, progress: Dice.Value);
    }
}
