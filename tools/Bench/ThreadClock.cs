using System.Runtime.InteropServices;

/// <summary>
/// The processor time that the calling thread has had. Unlike the time on the wall, it hardly grows when other programs
/// share the machine, so frames measured on a busy machine can still be set side by side.
/// </summary>
static class ThreadClock
{
    const int ThisThread = 3;

    public static double Milliseconds => clock_gettime(ThisThread, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out Moment time);

    [StructLayout(LayoutKind.Sequential)]
    struct Moment
    {
        public long Seconds, Nanoseconds;
    }
}
