namespace Zumbofizz.Engine;

/// <summary>World-wide work of every frame, done between the routines and the animations. See <see cref="World.Local{T}"/>.</summary>
public interface IFrameSystem
{
    void Step();
}
