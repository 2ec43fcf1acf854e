/*
 * Checks how LoadManager turns an id into a template copy, text, sprite, material or settings
 * object through the rows of the resource index, and what it logs and remembers when that fails. A
 * test first writes any index or asset files of its own into the overlay, then calls Start, which
 * boots a host on that overlay and registers the game's content. Ids are folded to lower case for
 * lookup, so log lines and missing ids are compared in lower case. CapturedLog collects the lines,
 * and Dispose stops the host before releasing the log and the overlay.
 */
using Engine;
using Engine.Hosting;
using Engine.Rendering;
using Xunit;

namespace Game.Tests.Framework;

public class LoadManagerTests : IDisposable
{
    readonly AssetOverlay overlay = new();
    readonly CapturedLog log = new();
    HeadlessHost? host;

    public void Dispose()
    {
        host?.Dispose();
        log.Dispose();
        overlay.Dispose();
    }

    /// <summary>
    /// Kept out of the constructor so that a test can fill the overlay before the host starts.
    /// </summary>
    void Start() => host = HeadlessHost.Start(_ => GameContent.RegisterAll(), new HostOptions { AssetOverlayDir = overlay.Root });

    /// <summary>
    /// Compares the whole line with the formatted failure message, so the id must be passed in the
    /// lower case in which it is logged.
    /// </summary>
    int FailureLines(string id) => log.Lines.Count(l => l.text == string.Format(LoadVo.LoadFailed, id));

    [Fact]
    public void A_template_id_in_either_letter_case_shares_one_entry_and_gives_distinct_copies()
    {
        Start();
        var first = (GameObject)LoadManager.Load(ResourceId.Toast)!;
        var second = (GameObject)LoadManager.Load("toast")!;

        // Each load gives a separate object, although both spellings share the single cached entry
        // under "toast".
        Assert.NotSame(first, second);
        Assert.NotNull(first.GetComponent<Toast>());
        Assert.Single(LoadManager.Instance.datas.Keys, k => k == "toast");
    }

    [Fact]
    public void An_id_without_a_row_fails_twice_on_its_first_request_and_is_silent_afterwards()
    {
        Start();
        Assert.Null(LoadManager.Load("NoSuchThing"));
        // The first request logs the failure line twice. After that the id is known as missing, so
        // requests of another kind or letter case add no line and the count stays at 2.
        Assert.Equal(2, FailureLines("nosuchthing"));

        Assert.Null(LoadManager.LoadSprite("nosuchthing"));
        Assert.Null(LoadManager.LoadString("NOSUCHTHING"));
        Assert.Equal(2, FailureLines("nosuchthing"));
        Assert.Contains("nosuchthing", LoadManager.MissingIds());
    }

    [Fact]
    public void Text_comes_back_with_unix_line_ends_and_a_trace_on_first_use()
    {
        // The load path in the index has no extension, while the overlay file behind it is
        // Tables/Notes.txt.
        overlay.WithIndex(("Notes", "TextAsset", "Tables/Notes", "")).With("Tables/Notes.txt", "a\r\nb\r\nc");
        Start();
        // Switched on before the first load, because the trace line counted below is written only
        // then. The second call, in another letter case, adds none.
        MyDebug.Switches.isLog = () => true;

        Assert.Equal("a\nb\nc", LoadManager.LoadString("Notes"));
        Assert.Equal("a\nb\nc", LoadManager.LoadString("notes"));
        Assert.Equal(1, log.Lines.Count(l => l.text.Contains(LoadManager.LoadStringTrace + "notes")));
    }

    [Fact]
    public void A_sprite_row_covers_its_whole_texture_with_the_pivot_at_the_bottom_left()
    {
        Start();
        Sprite sprite = LoadManager.LoadSprite(ResourceId.Bg_Level_0)!;

        Assert.Equal(Vector2.zero, sprite.pivot);
        Assert.Equal(new Rect(0, 0, sprite.texture.width, sprite.texture.height), sprite.rect);
        // Sprites are shared, not copied: a second request returns the same object, whatever its
        // letter case.
        Assert.Same(sprite, LoadManager.LoadSprite("BG_LEVEL_0"));
    }

    [Fact]
    public void An_atlas_row_asks_its_atlas_for_the_sprite_in_the_callers_letter_case()
    {
        Start();
        Sprite exact = LoadManager.LoadSprite(ResourceId.UI_Panel)!;
        // The row is found in either case, but the atlas is asked for the name as the caller typed
        // it. "UI_PANEL" is unknown there, so it is recorded as missing under the atlas name and a
        // sprite with another name comes back instead of null.
        Sprite shouted = LoadManager.LoadSprite("UI_PANEL")!;

        Assert.Equal(ResourceId.UI_Panel, exact.name);
        Assert.NotEqual(ResourceId.UI_Panel, shouted.name);
        Assert.Contains(ResourceId.UIAtlas + "/UI_PANEL", SpriteBook.MissingNames);
        Assert.Same(exact, LoadManager.LoadSpriteAtlas(ResourceId.UIAtlas, ResourceId.UI_Panel));
    }

    sealed class Tuning : ScriptableObject
    {
        /// <summary>
        /// The default differs from the 9 in the settings file, so reading 9 proves that the file's
        /// value was applied.
        /// </summary>
        public int speed = 3;
    }

    sealed class OtherTuning : ScriptableObject { }

    [Fact]
    public void Settings_load_as_the_callers_class_and_a_second_class_is_a_wrong_kind()
    {
        overlay.WithIndex(("Tuning", "ScriptableObject", "Settings/Tuning", "")).With("Settings/Tuning.json", "{\"speed\": 9}");
        Start();

        Assert.Equal(9, LoadManager.LoadScriptableObjec<Tuning>("tuning")!.speed);
        // The id has already been loaded as Tuning, so a request for another class returns null
        // and logs one failure line.
        Assert.Null(LoadManager.LoadScriptableObjec<OtherTuning>("Tuning"));
        Assert.Equal(1, FailureLines("tuning"));
    }

    /// <summary>
    /// The rows break at different stages: a good row whose file does not exist, a kind that is not
    /// known, a row without an id, and JSON that is cut off. In the last two the index yields no
    /// usable row, so an arbitrary id serves for the request.
    /// </summary>
    public static TheoryData<string, string, string> BrokenRows => new()
    {
        // id, index text, the log line that names the problem
        { "lost", "{\"m_sheet1\": [{\"id\": \"Lost\", \"type\": \"TextAsset\", \"loadPath\": \"Tables/Lost\"}]}", "加载 id = lost 失败" },
        { "odd", "{\"m_sheet1\": [{\"id\": \"Odd\", \"type\": \"Prefab\", \"loadPath\": \"Odd\"}]}", "unknown kind 'Prefab'" },
        { "anything", "{\"m_sheet1\": [{\"type\": \"TextAsset\"}]}", "row 1: the row has no id" },
        { "anything", "{\"m_sheet1\": [ {\"id\": ", "malformed" },
    };

    [Theory]
    [MemberData(nameof(BrokenRows))]
    public void A_broken_index_or_row_is_reported_and_the_id_loads_nothing(string id, string index, string expected)
    {
        // The overlay's Resource.json takes the place of the shipped index for this test.
        overlay.With("Resource.json", index);
        Start();

        Assert.Null(LoadManager.LoadString(id));
        Assert.Contains(log.Lines, l => l.text.Contains(expected));
        Assert.Contains(id, LoadManager.MissingIds());
    }

    [Fact]
    public void A_later_row_with_the_same_id_replaces_the_earlier_one()
    {
        // The two ids differ only in letter case and so count as the same id. The later path B
        // wins, and a warning reports the repetition.
        overlay.WithIndex(("Note", "TextAsset", "A", ""), ("NOTE", "TextAsset", "B", "")).With("A.txt", "first").With("B.txt", "second");
        Start();

        Assert.Equal("second", LoadManager.LoadString("note"));
        Assert.Contains(log.Lines, l => l.level == LogLevel.Warning && l.text.Contains("listed again"));
    }

    [Fact]
    public void In_bundle_mode_every_id_comes_back_empty_with_one_line_each()
    {
        Start();
        // The mode is switched after the start. From then on a request gives null and one skip
        // line for its id, even for ids that have a row in the index.
        LoadVo.ResolveResourcesTxt("{{LoadMode = AssetBundle},{ServerURL = http://bundles.example/}}");

        Assert.Null(LoadManager.Load(ResourceId.Toast));
        Assert.Null(LoadManager.LoadSprite(ResourceId.Bg_Level_1));
        Assert.Equal(1, log.Lines.Count(l => l.text == string.Format(LoadVo.BundleModeSkipped, "toast")));
        Assert.Equal(1, log.Lines.Count(l => l.text == string.Format(LoadVo.BundleModeSkipped, "bg_level_1")));
        Assert.Equal("http://bundles.example/", LoadVo.ServerURL);
    }

    /// <summary>
    /// The mode's text is matched with its exact letter case: "resources" is not taken as Resources
    /// and ends as AssetBundle, like an unknown word. A line without LoadMode ends as Resources.
    /// </summary>
    [Theory]
    [InlineData("{{LoadMode = Resources}}", LoadMode.Resources)]
    [InlineData("{{LoadMode = resources}}", LoadMode.AssetBundle)]
    [InlineData("{{LoadMode = Bundles}}", LoadMode.AssetBundle)]
    [InlineData("{{ServerURL = x}}", LoadMode.Resources)]
    public void The_settings_line_picks_the_mode(string line, LoadMode expected)
    {
        Start();
        LoadVo.ResolveResourcesTxt(line);
        Assert.Equal(expected, LoadVo.loadMode);
    }

    /// <summary>
    /// Only an exact kind name is accepted. "1" has to be refused explicitly in some way, because
    /// .NET's own enum parsing also accepts numbers.
    /// </summary>
    [Theory]
    [InlineData("Prefabs", ResourceType.Prefabs)]
    [InlineData("UGUIAtlas", ResourceType.UGUIAtlas)]
    [InlineData("AnimationClip", ResourceType.AnimationClip)]
    [InlineData("prefabs", ResourceType.None)]
    [InlineData("None", ResourceType.None)]
    [InlineData("1", ResourceType.None)]
    [InlineData("", ResourceType.None)]
    [InlineData(null, ResourceType.None)]
    public void A_rows_type_text_names_its_kind_exactly(string? text, ResourceType expected) =>
        Assert.Equal(expected, ResourceInfo.ParseType(text!));

    [Fact]
    public void Preloading_every_id_leaves_nothing_missing_in_the_shipped_index()
    {
        Start();
        LoadManager.AddAllAsset();

        // The preload makes one entry for each row of the index, so equal counts mean that no row
        // was skipped.
        Assert.Equal(ResourceInfo.ListDic.Count, LoadManager.Instance.datas.Count);
        Assert.Empty(LoadManager.MissingIds());
        Assert.Same(Material.Grey, LoadManager.LoadMaterial(ResourceId.UI_Gray));
    }

    [Fact]
    public void The_preload_makes_a_templates_entry_but_builds_it_on_its_first_copy_only()
    {
        overlay.WithIndex(("Counted", "Prefabs", "Counted", ""), ("Broken", "Prefabs", "Broken", ""));
        Start();
        int builds = 0;
        // Registered after Start and before the preload, so the counter sees any build that the
        // preload might cause.
        Resources.RegisterTemplate("Counted", () => { builds++; return new GameObject("Counted"); });
        Resources.RegisterTemplate("Broken", () => throw new InvalidOperationException("builder fault"));

        LoadManager.AddAllAsset();
        Assert.Equal(0, builds);
        // The broken builder has not run yet, so its fault cannot show at this point. It appears
        // only when the id is loaded, and the id is then listed as missing.
        Assert.Empty(LoadManager.MissingIds());

        // Two distinct copies come from a single build: the built template is kept and copied for
        // later requests.
        Assert.NotSame(LoadManager.Load("Counted"), LoadManager.Load("counted"));
        Assert.Equal(1, builds);
        Assert.Null(LoadManager.Load("Broken"));
        Assert.Equal(["broken"], LoadManager.MissingIds());
    }

    [Fact]
    public void Building_every_shipped_template_draws_no_random_number_so_when_it_happens_changes_no_sequence()
    {
        Start();
        LoadManager.AddAllAsset();
        // Taken after the preload, so the comparison covers only the building of the templates. An
        // equal state means that the generator did not advance.
        var before = Engine.Random.state;

        LoadManager.BuildAllTemplates();

        Assert.Equal(before, Engine.Random.state);
        Assert.Empty(LoadManager.MissingIds());
    }

    /// <summary>
    /// Holds only labels. The lists of names are read inside the test, after the host has started
    /// and the content is registered.
    /// </summary>
    public static TheoryData<string> LoadedByName() => new() { "sprites", "templates" };

    [Theory]
    [MemberData(nameof(LoadedByName))]
    public void Everything_the_game_makes_in_code_has_a_row_so_it_can_be_loaded_by_id(string kind)
    {
        Start();
        // GetId is asked directly here, with no load before it, so the index is read explicitly
        // first.
        ResourceInfo.Reslove();
        IEnumerable<string> ids = kind == "sprites" ? SpriteBook.Names : GameContent.TemplateIds;

        // Ids are lowered to match the index's lookup form, and all those without a row are
        // gathered so that one failure names them together.
        string[] unindexed = ids.Where(id => ResourceInfo.GetId(id.ToLowerInvariant()) == null).ToArray();
        Assert.True(unindexed.Length == 0, $"{kind} without a row in the index: " + string.Join(" ", unindexed));
    }
}
