namespace Zumbofizz.Engine;

/// <summary>
/// The game always sees a portrait screen of 1080 x 1920 points, counted from the bottom left.
/// The host fits that into its window and draws it at the window's own resolution.
/// </summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch covers: all of it, unless the host says otherwise.</summary>
    public static Rect SafeArea { get => Own.SafeArea; set => Own.SafeArea = value; }

    public static int TargetFrameRate { get => Own.TargetFrameRate; set => Own.TargetFrameRate = value; }

    static State Own => World.Current.Local<State>();

    sealed class State
    {
        public Rect SafeArea = new(Vector2.Zero, Size);
        public int TargetFrameRate = 30;
    }
}
