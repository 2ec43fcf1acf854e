using System.Runtime.InteropServices;

namespace Bench;

/// <summary>
/// The calling thread's own CPU time. On the shared machine the wall clock counts the time a loaded
/// scheduler keeps the thread waiting; this clock does not, so before and after compare at any load.
/// </summary>
static class ThreadClock
{
    const int ThreadCpuTime = 3; // CLOCK_THREAD_CPUTIME_ID

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>CPU seconds this thread has run so far (0 where the clock is not served).</summary>
    public static double Now() => ClockGetTime(ThreadCpuTime, out TimeSpec t) == 0 ? t.Seconds + t.Nanoseconds * 1e-9 : 0;
}
