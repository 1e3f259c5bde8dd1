namespace Zumbofizz.Engine;

/// <summary>What an item of the <see cref="DrawList"/> does. Clips and fades nest, and each is closed by an end.</summary>
enum DrawStep
{
    Graphic,
    BeginClip,
    BeginFade,
    End,
}
