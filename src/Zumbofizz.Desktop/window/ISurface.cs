namespace Zumbofizz.Desktop;

/// <summary>What a window's frames are drawn on.</summary>
interface ISurface : IDisposable
{
    /// <summary>Null when the processor does the drawing.</summary>
    GRContext? Gpu { get; }

    /// <summary>The canvas for the next frame, valid until the size changes.</summary>
    SKCanvas Begin(SKSizeI pixels);

    void Present();

    /// <summary>Asks the graphics driver, with the next frame, to let go of what it keeps of frames long drawn.</summary>
    void ForgetOldFrames();
}
