/*
 * Times both directions of the game's dictionary text format on one sample resource row, parsing a
 * line into a dictionary and writing the dictionary out as a line.
 */
using BenchmarkDotNet.Attributes;
using Game;

namespace Bench.Framework;

/// <summary>The resource index and stored records are brace-dictionary lines; the index reads about a thousand at start.</summary>
[MemoryDiagnoser]
public class DictionaryTextBench
{
    string line = "";
    Dictionary<string, string> row = new();

    [GlobalSetup]
    public void Setup()
    {
        row = new Dictionary<string, string>
        {
            ["id"] = "ContentItem@01", ["type"] = "Prefabs", ["path"] = "Assets/Prefabs/ContentItem@01.prefab",
            ["loadPath"] = "Prefabs/ContentItem@01", ["size"] = "12345", ["version"] = "900150983cd24fb0d6963f7d28e17f72",
            ["AssetBundleName"] = "", ["atlas"] = "",
        };
        // The line comes from the writer itself, so Read parses just the text that Write produces
        // for this row.
        line = CommonFunction.DictionaryToString(row);
    }

    [Benchmark]
    public Dictionary<string, string> Read() => CommonFunction.StringToDictionary(line);

    [Benchmark]
    public string Write() => CommonFunction.DictionaryToString(row);
}
