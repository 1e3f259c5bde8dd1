/*
 * Answers each call with the system's current local time and its UTC offset.
 */
namespace Zumbofizz.Desktop;

sealed class SystemClock : IWallClock
{
    public DateTimeOffset Now => DateTimeOffset.Now;
}
