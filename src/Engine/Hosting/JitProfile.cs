using System.Runtime;

namespace Engine.Hosting;

/// <summary>
/// Half of a start was the just-in-time compiler on the main thread. The runtime can record which methods a
/// start compiled and, on the next start, compile them ahead on other cores while the main thread runs. The
/// record is the runtime's own file: it checks it against the assemblies and passes over what no longer
/// matches, and writes it anew when the process ends.
/// </summary>
internal static class JitProfile
{
    static bool started;

    /// <summary>Starts the record once per process, only after the host holds the data folder (a refused copy writes nothing there).</summary>
    public static void Start(string folder, string fileName)
    {
        if (started) return;
        started = true;
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(fileName);
    }
}
