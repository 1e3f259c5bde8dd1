using System.Diagnostics.CodeAnalysis;

namespace Zumbofizz.Engine;

public static class Liveness
{
    /// <summary>The reference is set and its node has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
