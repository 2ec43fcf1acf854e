using System.Globalization;

namespace Bench.BareRaylib;

/// <summary>
/// Where a process's resident memory is, from /proc/self/smaps: each mapped file on its own (the software
/// renderer's libraries, the runtime), the C heap, thread stacks and the remaining anonymous memory (the
/// managed heap, the JIT's code, the renderer's arenas and textures).
/// </summary>
static class MemoryMap
{
    public static string Describe(int top = 8)
    {
        string path = "/proc/self/smaps";
        if (!File.Exists(path)) return "no /proc/self/smaps";
        var resident = new Dictionary<string, long>();
        string current = "anonymous";
        foreach (string line in File.ReadLines(path))
        {
            if (IsMappingHeader(line)) current = NameOf(line);
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                resident[current] = resident.GetValueOrDefault(current) + long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
        }
        long total = resident.Values.Sum();
        return string.Create(CultureInfo.InvariantCulture, $"resident {total / 1024.0:F0} MB: ") + string.Join(", ", resident.OrderByDescending(p => p.Value).Take(top)
            .Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Key} {p.Value / 1024.0:F1}")));
    }

    // A header looks like "7f1c2a000000-7f1c2a021000 rw-p 00000000 00:00 0   [name]".
    static bool IsMappingHeader(string line)
    {
        int space = line.IndexOf(' ');
        return space > 0 && line.AsSpan(0, space).Contains('-') && line[space - 1] != ':';
    }

    static string NameOf(string header)
    {
        string[] parts = header.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 6) return "anonymous";
        string name = parts[5].Trim();
        if (name.StartsWith("[stack", StringComparison.Ordinal)) return "[stack]";
        return name.StartsWith('/') ? Path.GetFileName(name) : name;
    }
}
