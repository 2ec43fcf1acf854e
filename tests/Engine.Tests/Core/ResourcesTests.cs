/*
 * Checks how Resources finds, parses, keeps and reports assets. Each test gets an empty temporary
 * overlay folder, writes the files it needs and starts a HeadlessHost that reads from there.
 * Settings assets can be loaded on the spot or named in SettingsAhead to be parsed while the host
 * starts, and the tests require both ways to give the same result. Dispose deletes the folder
 * after the host, a local of the test, is gone.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public class ResourcesTests : IDisposable
{
    readonly string overlay = Directory.CreateTempSubdirectory("overlay").FullName;

    public void Dispose() => Directory.Delete(overlay, true);

    sealed class Tuning : ScriptableObject
    {
        public int Moves = 20;
        public float Speed = 1.5f;
        /// <summary>
        /// Text outside ASCII, so a file read in the wrong encoding would show up in the
        /// comparison.
        /// </summary>
        public string Title = "默认";
    }

    /// <summary>
    /// Both folders are the overlay, so a test finds only the files it wrote itself.
    /// </summary>
    HeadlessHost Host() => HeadlessHost.Start(_ => { }, new HostOptions { AssetOverlayDir = overlay, AssetsDir = overlay });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_asset_is_reported_with_its_path(bool readTextOnly)
    {
        using HeadlessHost host = Host();
        var errors = new List<string>();
        // Collects errors only, so other messages logged during the load do not count.
        void OnLog(LogLevel l, string m) { if (l == LogLevel.Error) errors.Add(m); }
        Log.MessageLogged += OnLog;
        try { Assert.Null(readTextOnly ? Resources.ReadText("levels/level_999") : Resources.Load<TextAsset>("levels/level_999")); }
        finally { Log.MessageLogged -= OnLog; }
        Assert.Single(errors, e => e.Contains("levels/level_999"));
        // Both ways of asking record the same key, made of the type name and the path.
        Assert.Contains("TextAsset:levels/level_999", Resources.MissingPaths);
    }

    [Fact]
    public void A_text_read_without_keeping_it_is_read_anew_but_a_loaded_one_stays_as_loaded()
    {
        using HeadlessHost host = Host();
        string file = Path.Combine(overlay, "Level.json");
        // The file starts with a byte order mark, which must not end up in the text.
        File.WriteAllText(file, "\uFEFF{\"a\": 1}");
        Assert.Equal("{\"a\": 1}", Resources.ReadText("Level"));
        File.WriteAllText(file, "{\"a\": 2}");
        // The changed file shows at once, so the earlier ReadText kept nothing.
        Assert.Equal("{\"a\": 2}", Resources.ReadText("Level"));

        Assert.Equal("{\"a\": 2}", Resources.Load<TextAsset>("Level")!.text);
        File.WriteAllText(file, "{\"a\": 3}");
        // Load has kept the asset by now, and ReadText answers from it: the file says 3, the
        // result is still 2.
        Assert.Equal("{\"a\": 2}", Resources.ReadText("Level"));
    }

    /// <summary>
    /// Each row gives the file's text and the values expected from it. A number written as a string
    /// is accepted, so "2.25" gives 2.25. A file that is malformed or names a field twice is
    /// dropped as a whole: Moves stays 20 rather than becoming 35 or 40.
    /// </summary>
    [Theory]
    [InlineData("{\"Moves\": 35}", 35, 1.5f, "默认")]
    [InlineData("{\"Moves\": 35, \"Speed\": \"2.25\", \"Title\": \"第二\"}", 35, 2.25f, "第二")]
    [InlineData("{ not json", 20, 1.5f, "默认")]
    [InlineData("{\"Moves\": 35, \"Moves\": 40}", 20, 1.5f, "默认")]    // which of the two is meant is unknown
    [InlineData("{\"Moves\": 35, \"moves\": 40}", 20, 1.5f, "默认")]    // names are read without letter case
    public void Settings_assets_fill_what_the_file_has_and_keep_defaults(string json, int moves, float speed, string title)
    {
        File.WriteAllText(Path.Combine(overlay, "Tuning.json"), json);
        // Errors are kept by way of loading, false for on the spot and true for ahead, to be
        // compared after both passes.
        var faults = new Dictionary<bool, List<string>>();
        foreach (bool ahead in new[] { false, true })
        {
            // Parsed on a worker while the host starts or on the spot: the same asset, the same one report, on the loading thread.
            int loader = Environment.CurrentManagedThreadId;
            var lines = faults[ahead] = new List<string>();
            void OnLog(LogLevel l, string m) { if (l == LogLevel.Error) lines.Add($"{m} on thread {(Environment.CurrentManagedThreadId == loader ? "loader" : "other")}"); }
            // Attached before the host starts, so an error logged during the start is caught too.
            Log.MessageLogged += OnLog;
            try
            {
                using HeadlessHost host = HeadlessHost.Start(_ => { }, new HostOptions
                {
                    AssetOverlayDir = overlay, AssetsDir = overlay, SettingsAhead = ahead ? [("Tuning", typeof(Tuning))] : [],
                });
                Tuning t = Resources.Load<Tuning>("Tuning")!;
                Assert.Equal((moves, speed, title, "Tuning"), (t.Moves, t.Speed, t.Title, t.name));
                // Asking again in another letter case must return the kept asset, not a second
                // one.
                Assert.Same(t, Resources.Load<Tuning>("tuning"));
            }
            finally { Log.MessageLogged -= OnLog; }
        }
        // Compares text, number and order of the errors, with the thread noted in each line.
        Assert.Equal(faults[false], faults[true]);
        Assert.All(faults[true], line => Assert.EndsWith("on thread loader", line));
    }

    sealed class Row
    {
        /// <summary>
        /// Set once per process, when Row is first used, and records which thread ran that set-up.
        /// </summary>
        public static readonly int SetUpOnThread;
        public int Value = 0;

        // An explicit static constructor runs before the first row is made, wherever that is.
        static Row() => SetUpOnThread = Environment.CurrentManagedThreadId;
    }

    sealed class Table : ScriptableObject
    {
        public List<Row> Rows = new();
    }

    [Fact]
    public void The_types_a_settings_asset_parsed_ahead_holds_are_set_up_on_the_thread_that_asks_for_it()
    {
        File.WriteAllText(Path.Combine(overlay, "Table.json"), "{\"Rows\": [{\"Value\": 3}]}");
        int host = Environment.CurrentManagedThreadId;
        using HeadlessHost started = HeadlessHost.Start(_ => { }, new HostOptions
        {
            AssetOverlayDir = overlay, AssetsDir = overlay, SettingsAhead = [("Table", typeof(Table))],
        });
        // Load comes before the field is read: touching Row first would run its static constructor
        // on this thread and hide a set-up done by a worker. The 3 shows that the row came from
        // the file.
        Assert.Equal(3, Resources.Load<Table>("Table")!.Rows.Single().Value);
        Assert.Equal(host, Row.SetUpOnThread);
    }

    [Fact]
    public void A_settings_asset_parsed_ahead_that_has_no_file_is_missing_as_one_loaded_on_the_spot()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { }, new HostOptions
        {
            AssetOverlayDir = overlay, AssetsDir = overlay, SettingsAhead = [("Absent", typeof(Tuning))],
        });
        // The file is absent although its name was given ahead; the start still succeeds and the
        // miss shows only as null and a recorded key.
        Assert.Null(Resources.Load<Tuning>("Absent"));
        Assert.Contains("Tuning:Absent", Resources.MissingPaths);
        // A text asset cannot be parsed ahead as settings, and asking for it is refused with an
        // exception.
        Assert.Throws<ArgumentException>(() => Resources.ParseAhead([("Note", typeof(TextAsset))]));
    }

    [Fact]
    public void Templates_build_once_and_instantiate_fresh_live_copies()
    {
        using HeadlessHost host = Host();
        int builds = 0;
        // The builder's root is an ordinary active object; Resources keeps the result as an
        // inactive template, so it takes no part in the scene.
        Resources.RegisterTemplate("Prefabs/Thing", () =>
        {
            builds++;
            var root = new GameObject("Thing");
            var child = new GameObject("Part");
            child.transform.SetParent(root.transform, false);
            return root;
        });
        GameObject template = Resources.Load<GameObject>("Prefabs/Thing")!;
        Assert.False(template.activeInHierarchy);
        GameObject a = Object.Instantiate(template);
        // The lower-case path must lead to the same template, so the builder does not run again.
        GameObject b = Object.Instantiate(Resources.Load<GameObject>("prefabs/thing")!);
        Assert.Equal(1, builds);
        Assert.True(a.activeInHierarchy);
        Assert.NotSame(a, b);
        Assert.NotNull(b.transform.Find("Part"));
    }

    [Fact]
    public void The_overlay_wins_over_the_assets_folder()
    {
        // A second folder that Dispose does not know of, so the test deletes it itself.
        string assets = Directory.CreateTempSubdirectory("assets").FullName;
        File.WriteAllText(Path.Combine(assets, "Note.txt"), "shipped");
        // The same name in both folders with different text shows which one was read; the byte
        // order mark must be removed here too.
        File.WriteAllText(Path.Combine(overlay, "Note.txt"), "\uFEFFoverride");
        using HeadlessHost host = HeadlessHost.Start(_ => { }, new HostOptions { AssetsDir = assets, AssetOverlayDir = overlay });
        Assert.Equal("override", Resources.Load<TextAsset>("Note")!.text);
        Directory.Delete(assets, true);
    }
}
