namespace Zumbofizz.Desktop;

/// <summary>Where the game's screen lies in a window of any shape: centred, as large as fits, on whole pixels.</summary>
public readonly record struct Letterbox(SKRect Area)
{
    public static Letterbox In(SKSizeI window)
    {
        var scale = Math.Min(window.Width / Screen.Width, window.Height / Screen.Height);
        var (width, height) = (Math.Max(1, MathF.Round(Screen.Width * scale)), Math.Max(1, MathF.Round(Screen.Height * scale)));
        return new(SKRect.Create(MathF.Floor((window.Width - width) / 2), MathF.Floor((window.Height - height) / 2), width, height));
    }

    public bool Contains(Vector2 pixel) => Area.Contains(pixel.X, pixel.Y);

    /// <summary>The nearest point of the screen, y up: a finger cannot leave it, so neither does a drag.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var share = new Vector2((pixel.X - Area.Left) / Area.Width, (Area.Bottom - pixel.Y) / Area.Height);
        return Vector2.Clamp(share, Vector2.Zero, Vector2.One) * Screen.Size;
    }
}
