namespace Zumbofizz.Engine;

/// <summary>Catches the pointer over its node's rectangle and draws nothing.</summary>
public class HitArea : Graphic
{
    public HitArea() => CatchesPointer = true;

    protected override void Draw(Painter painter) { }
}
