namespace Zumbofizz.Engine;

public static class Input
{
    public static bool BackReleased => false;

    internal static void Deliver() { }

    internal static void CancelPointer() { }
}
