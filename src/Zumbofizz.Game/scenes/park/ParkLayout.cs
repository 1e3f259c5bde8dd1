/// <summary>
/// Where things lie in the park and how the camera sees them.
/// The camera climbs as fast as it advances, so each attraction is <see cref="Growth"/> times as large and as far as the one before,
/// and all look alike in size. A place is therefore given as a <c>station</c> (0 at the first attraction, 1 at the second, and so on)
/// and an <c>x</c> in screen points from the middle. One station is about 720 points up the screen.
/// </summary>
public static class ParkLayout
{
    public const int Attractions = 10;
    public const float PitchDegrees = 30, FieldOfView = 14, CutOutFieldOfView = 15;

    /// <summary>Swipes answer more keenly further on, where the same slide moves the picture less.</summary>
    public const float MinScrollSpeed = 7, MaxScrollSpeed = 30;

    public const float PointsPerStation = 720;
    public const float RideScale = 0.9f;

    /// <summary>Sort orders in the world: below what stands, which has 0.</summary>
    public const int GroundOrder = -10, PadOrder = -5;

    const float Growth = 1.145f;
    const float UnitsPerPoint = 0.01f;
    const float SiteOffset = 165, PathSwing = 350;

    /// <summary>The first view has the first attraction low on the screen and the second above it.</summary>
    const float FirstViewStation = 0.43f;

    public static readonly Quaternion CameraRotation = Angles.FromEuler(PitchDegrees, 0, 0);

    static readonly Quaternion FromCamera = Quaternion.Inverse(CameraRotation);

    public static readonly Vector3 CameraMoveVector = Vector3.Normalize(new Vector3(0, 1, 1));

    static readonly Vector3 ViewDirection = Products.Transform(Vector3.UnitZ, CameraRotation);
    static readonly float FocalLength = Screen.Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
    static readonly float FirstDistance = UnitsPerPoint * FocalLength;
    static readonly float FirstHeight = -ViewDirection.Y * FirstDistance;

    public static Vector3 CameraStart => CameraOver(FirstViewStation);

    /// <summary>Chosen so that the ground keeps up with the finger in a swipe.</summary>
    public static float CameraMaxDistance => 2.5f * FirstHeight;

    /// <summary>World units for each screen point.</summary>
    public static float ScaleAt(float station) => UnitsPerPoint * MathF.Pow(Growth, station);

    public static Vector3 PointAt(float station, float x) =>
        new Vector3(x, 0, (FirstHeight + ViewDirection.Z * FirstDistance) / UnitsPerPoint) * ScaleAt(station);

    /// <summary>Where the camera is when the station is in the middle of the screen.</summary>
    public static Vector3 CameraOver(float station) => PointAt(station, 0) - ViewDirection * (FirstDistance * MathF.Pow(Growth, station));

    /// <summary>Attractions stand left and right in turn.</summary>
    public static float SiteX(int attraction) => attraction % 2 == 0 ? -SiteOffset : SiteOffset;

    /// <summary>The middle of the path, which bends round the far side of each attraction.</summary>
    public static float PathX(float station) => PathSwing * MathF.Cos(MathF.PI * station);

    /// <summary>Where a park camera at <paramref name="camera"/> sees a place: screen points from the bottom left, and its depth.</summary>
    public static Vector3 SeenFrom(Vector3 camera, Vector3 place)
    {
        var seen = Products.Transform(place - camera, FromCamera);
        return new Vector3(Screen.Size / 2 + seen.XY() * (FocalLength / seen.Z), seen.Z);
    }

    /// <summary>Where the camera shows an attraction <paramref name="zoom"/> times as large, with its foot at that screen height.</summary>
    public static Vector3 ZoomPoint(int attraction, float zoom, float screenY)
    {
        var distanceFactor = MathF.Pow(Growth, attraction) / zoom;
        var footInView = new Vector3(0, (screenY - Screen.Height / 2) * UnitsPerPoint, FirstDistance) * distanceFactor;
        return PointAt(attraction, SiteX(attraction)) - Products.Transform(footInView, CameraRotation);
    }

    /// <summary>Stands a node on the ground, scaled so that its units are screen points.</summary>
    public static Node StandingAt(this Node node, float station, float x, float scale = 1) =>
        node.At(PointAt(station, x)).Scaled(scale * ScaleAt(station));

    /// <summary>The root of an attraction. It faces the camera, so its children's x and y are screen points from its foot.</summary>
    public static Node AtSite(this Node node, int attraction)
    {
        node.LocalRotation = CameraRotation;
        return node.StandingAt(attraction, SiteX(attraction));
    }

    /// <summary>The main camera, at the start of its path.</summary>
    public static Node ParkCamera(out Camera camera) =>
        new Node("Camera") { LocalRotation = CameraRotation }.At(CameraStart)
            .With(new Camera { IsMain = true, FieldOfView = FieldOfView, LayerMask = ~(1 << PreviewGrid.Layer) }, out camera);

    /// <summary>
    /// The round of ground for a site's root. It is white, to be tinted. At sea it lies on an island.
    /// </summary>
    public static Node Pad(int attraction, out Image ground) =>
        new Node("Pad").With(new Canvas { Mode = CanvasMode.Upright, SortOrder = PadOrder })
            .Holding(attraction > Region.Sea.FirstStation ? [Widgets.Picture("land/island")] : [])
            .Holding(new Node("Ground").With(new Image("land/pad#ground"), out ground), Widgets.Picture("land/pad#rim"));
}
