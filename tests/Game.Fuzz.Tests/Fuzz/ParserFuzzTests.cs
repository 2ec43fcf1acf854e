/*
 * Feeds seeded mutations of valid texts to the game's parsers and fails a test when any input ends
 * in a recorded crash. A test gathers its seed texts, normally after starting a headless host, and
 * hands them to FuzzRun.Run with a callback that puts one mutated text through the reading code.
 * The callback also gets the input number, which tests with several readers use to take them in
 * turn. The result goes to Check, which prints the figures and asserts. Tests whose text lives in
 * storage or in a file must first put it there and drop what was loaded before, or they would read
 * an earlier input.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using brimorakit;
using Engine;
using Engine.Hosting;
using Engine.Platform;
using Engine.Storage;
using Game.Tests.DataTests;
using Game.Tests.Sdk;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Fuzz;

/// <summary>
/// Every parser of outside or stored text, fed 10,000 seeded mutations of its valid inputs, must end each
/// one in a result or a reported error: no exception may escape, and none may be caught and merely logged.
/// The figures are printed and kept in bench/README.md.
/// </summary>
public class ParserFuzzTests : IDisposable
{
    /// <summary>Inputs per parser; FUZZ_INPUTS asks for a longer run.</summary>
    public static readonly int Inputs = int.TryParse(Environment.GetEnvironmentVariable("FUZZ_INPUTS"), out int n) && n > 0 ? n : 10_000;
    /// <summary>
    /// Passed to every run in this class, so a crash found once can be met again by running the
    /// same test with the same seeds and input count.
    /// </summary>
    const int Seed = 20260101;

    readonly ITestOutputHelper output;
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test has its own fixture and
    /// Dispose releases it afterwards.
    /// </summary>
    readonly SdkFixture fx = new();

    public ParserFuzzTests(ITestOutputHelper output) => this.output = output;

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// The common end of the fuzz tests: a refused input is no failure here, only an entry in
    /// Crashes is.
    /// </summary>
    void Check(FuzzRun.Result result)
    {
        // Written before the assertion, so the figures also appear for a run that fails.
        output.WriteLine(result.ToString());
        // The message carries at most three crashes, which keeps it readable when thousands of
        // inputs hit the same fault.
        Assert.True(result.Crashes.Count == 0, $"{result}; first: {string.Join("\n\n", result.Crashes.Take(3))}");
    }

    static string Asset(string relativePath) => File.ReadAllText(Path.Combine(SdkFixture.AssetsDir, relativePath));

    [Fact]
    public void Sdk_server_replies()
    {
        using HeadlessHost host = fx.Run();
        // The seeds differ in shape on purpose: a reply with a configuration, one without, one
        // with a message, and one whose result is a string instead of a number.
        string[] seeds =
        {
            "{\"result\":0,\"servertime\":1772366400,\"config\":" + Asset("Brimora/Config/Config.json") + "}",
            "{\"result\":0,\"nick\":\"小明\"}",
            "{\"result\":1,\"msg\":\"请求出错\"}",
            "{\"result\":\"0\",\"data\":{\"list\":[1,2,3],\"token\":\"t\"}}",
        };
        Check(FuzzRun.Run("SDK server replies", seeds, Inputs, Seed, (text, _) =>
        {
            // The log formatter gets the raw text too, ahead of the parser, so a text that breaks
            // only the logging is also found.
            SafeLog.Json(text);
            SdkReply reply = SdkReply.Read(null, text, "fuzz");
            // The cast gives null when config is missing or is not an object, so ConfigData is
            // also built from null here.
            if (reply.IsSuccess) ReadEveryMember(new ConfigData(reply.Data["config"] as JsonObject));
        }));
    }

    [Fact]
    public void Sdk_configuration()
    {
        using HeadlessHost host = fx.Run();
        string[] seeds = { Asset("Brimora/Config/Config.json") };
        // The parse error is discarded and whatever object came back goes on to ConfigData, so the
        // members are read even after a failed parse.
        Check(FuzzRun.Run("SDK configuration", seeds, Inputs, Seed, (text, n) =>
            ReadEveryMember(new ConfigData(SdkJson.ParseObject(text, out string _)))));
    }

    [Fact]
    public void Stored_sdk_json_values()
    {
        using HeadlessHost host = fx.Run();
        // Taken from the ring's own createTimestamp, so the unmutated seed carries the stamp the
        // ring would make now and not a fixed, ageing one.
        long day = RingStorage.day.createTimestamp();
        (string key, string seed, Action read)[] values =
        {
            (LOCALKEY.BR_USER_INFO, "{\"userName\":\"小明\",\"openID\":\"o-1\",\"unionID\":\"u-1\",\"userIcon\":\"\"}", () => UserInfo.ins.parse()),
            (LOCALKEY.BR_CONFIG_CACEH, Asset("Brimora/Config/Config.json"), () => ReadEveryMember(new ConfigData(Storage.getObject(LOCALKEY.BR_CONFIG_CACEH)))),
            (RingStorage.DAY_KEY, $"{{\"t\":{day},\"d\":{{\"a\":3,\"b\":1,\"c\":\"2\"}}}}", () => ReadRing(RingStorage.day)),
            (RingStorage.WEEK_KEY, $"{{\"t\":{RingStorage.week.createTimestamp()},\"d\":{{\"a\":3}}}}", () => ReadRing(RingStorage.week)),
        };
        // The seeds are taken from the table in its own order, so a new stored value needs only a
        // new row.
        Check(FuzzRun.Run("stored SDK JSON values", values.Select(v => v.seed).ToArray(), Inputs, Seed, (text, i) =>
        {
            // The input number picks the row: with four rows, input 6 goes to row 2, the day ring.
            var (key, _, read) = values[i % values.Length];
            // The old value is removed through Storage, then the text is written directly to
            // Prefs, so the reader meets the mutated text exactly as it is.
            Storage.removeStorage(key);
            Prefs.SetString(key, text);
            read();
        }));
    }

    /// <summary>
    /// Reads the ring through its differently typed getters. The week seed holds only a, so b and c
    /// are also asked for where they are missing.
    /// </summary>
    static void ReadRing(RingStorage ring)
    {
        ring.getValue("a", 0);
        // The day seed stores c as the string "2", and it is read both as an object and as a
        // string to cover the conversions.
        ring.getValue<object>("c", null!);
        ring.getValue("c", "");
        ring.getBool("b", false);
        // Comes last because it changes the ring; the reads above must see what was parsed, not
        // what this call wrote.
        ring.addInt("a", 1);
    }

    [Fact]
    public void Stored_game_values()
    {
        // Declared before the host, so it is disposed after it: using declarations are released in
        // reverse order.
        using var data = new DataFixture();
        using HeadlessHost host = data.Run();
        Data d = Data.Instance;
        // These assignments let the game's own setters produce the stored texts, which are read
        // back below as seeds. The seeds therefore follow the storage format when it changes, and
        // the assignments must stay ahead of that read.
        d.DynamicConfig = new Dictionary<string, string> { ["isLink"] = "1", ["NewSprintMoney"] = "5" };
        d.TurntableRecord2 = new Dictionary<string, string> { ["3"] = "0.5", ["7"] = "1" };
        d.GetLimitAward = new List<LimitAward> { new("ty:0:co:3", 1, 0), new("ty:1:co:5", 1, 1) };
        d.TurntableRecord = new List<float> { 0.3f, 1.5f };
        d.TurntableHongBaoIndex = new List<int> { 1, 3, 5 };
        d.UesdOneHourList = new List<int> { 10, 12 };
        (string key, Action read)[] values =
        {
            (LocalKey.DynamicConfig, () => _ = d.DynamicConfig),
            (LocalKey.TurntableRecord2, () => _ = d.TurntableRecord2),
            (LocalKey.LimitAward, () => { d.GetLimitAward = null; Prefs.SetString(LocalKey.LimitAward, pending!); _ = d.GetLimitAward; }),
            (LocalKey.TurntableRecord, () => _ = d.TurntableRecord),
            (LocalKey.TurntableHongBaoIndex, () => _ = d.isTurntableHongBao),
            (LocalKey.UesdOneHourList, () => _ = d.UesdOneHourCount),
        };
        // A key that no setter above has filled would give an empty seed, so a new row in the
        // table needs an assignment of its own.
        string[] seeds = values.Select(v => Prefs.GetString(v.key, "")).ToArray();
        Check(FuzzRun.Run("stored game values", seeds, Inputs, Seed, (text, i) =>
        {
            var (key, read) = values[i % values.Length];
            // Must be set before read runs: the award reader clears the cached list and then
            // stores this text again, and would otherwise store the previous input's.
            pending = text;
            Prefs.SetString(key, text);
            read();
        }));
    }

    /// <summary>The stored text of the input under way (the award list is cached once read, so its reader stores it again).</summary>
    static string? pending;

    [Fact]
    public void Loose_key_value_texts()
    {
        using HeadlessHost host = fx.Run();
        // The first seed is written by AssetBundleInfo itself, so it keeps to the line format that
        // class produces.
        string[] seeds =
        {
            new AssetBundleInfo { id = "board", md5 = "0a1b", size = 1024, version = 3 }.lineInfo,
            "{\"a\":1,\"list\":[{\"b\":2},{\"c\":[3,4]}],\"d\":\"x\"}",
        };
        Check(FuzzRun.Run("loose key-value texts", seeds, Inputs, Seed, (text, n) =>
        {
            // Both readers get every text, so each also meets input shaped for the other. Copy is
            // called to run over whatever fields the parsed dictionary left.
            new AssetBundleInfo(CommonFunction.StringToDictionary(text)).Copy();
            new jsonValue().Resolve(text);
        }));
    }

    [Fact]
    public void Game_server_replies()
    {
        using var data = new DataFixture();
        using HeadlessHost host = data.RunWithDataObjects();
        // The host takes one step before any reply is delivered, since the callback relies on
        // HttpInstance.Live being set.
        host.Step();
        // Taken from the enum itself, so a newly added request type is fuzzed without a change
        // here.
        requestType[] kinds = Enum.GetValues<requestType>();
        // JSON objects and bare words or numbers are mixed, and any of them may be delivered to
        // any kind of request.
        string[] seeds =
        {
            "{\"result\":\"succ\"}", "{\"awards\":3}", "{\"incvode\":\"AB12\"}", "12:34", "5", "succ", "had Withdrawal",
            "{\"message\":\"success\",\"data\":{\"ecpmLevel\":3,\"taskNo\":2}}", "{\"message\":\"success\",\"data\":7}",
            "{\"config\":{\"RandomMoneyConfig\":\"10:1:2_20:2:3\",\"everydayLuck\":\"1:2:3\"}}",
        };
        Check(FuzzRun.Run("game-server replies", seeds, Inputs, Seed, (text, i) =>
            HttpInstance.Live!.serverResponse(text, kinds[i % kinds.Length])));
    }

    [Fact]
    public void Server_clock_reply()
    {
        using HeadlessHost host = fx.Run();
        // The same kind of number bare, with a trailing newline and between spaces, so trimming is
        // part of what is tested.
        string[] seeds = { "1772366400", "1772366400\n", " 1800000000 " };
        Check(FuzzRun.Run("server clock reply", seeds, Inputs, Seed, (text, _) =>
        {
            // Refusing a text is fine, but a text that is accepted must give a plausible time; a
            // failed assertion throws inside the callback.
            if (NetworkTime.TryReadUnixSeconds(new GameServerReply(true, text, null), out int seconds))
                Assert.True(NetworkTime.IsPlausible(seconds, Clock.UtcNow));
        }));
    }

    [Fact]
    public void Level_files()
    {
        using HeadlessHost host = fx.Run();
        // Selects levels 1, 11, 21, 31, 41, 51 and also 27, seven files in all; the format pads
        // the number, so 27 reads level_0027.json.
        string[] seeds = Enumerable.Range(1, 51).Where(n => n % 10 == 1 || n == 27).Select(n => Asset($"Levels/level_{n:0000}.json")).ToArray();
        Check(FuzzRun.Run("level files", seeds, Inputs, Seed, (text, _) =>
        {
            LevelJson? json = JsonManager.Parse<LevelJson>("fuzz", text);
            // LevelConfig is built only from a level that parsed and passed Check, so any text
            // Check lets through must also survive the constructor and Clone. The list of problems
            // is thrown away, as a rejected level is a valid outcome.
            if (json == null || !LevelConfig.Check(json, "fuzz", new List<string>())) return;
            var level = new LevelConfig(json);
            level.Clone();
        }));
    }

    /// <summary>Each settings asset with what reads it once it is loaded (its own checks included).</summary>
    static readonly (string file, Action read)[] SettingsAssets =
    {
        ("ACD.json", () => _ = ACD.Instance),
        ("AppConfig.json", () => SettingsAsset.Load<AppConfigValues>(AppConfigValues.AssetName)),
        ("AppConfigDate.json", () => _ = AppConfigDate.Instance),
        ("AppConfigDateDev.json", () => _ = AppConfigDataDev.i),
        ("Level.json", () => LevelInfo.GetAllInfo(1)),
        ("Resource.json", () => ResourceInfo.GetId("toast")),
        ("WebConfig.json", () => QarvoWebConfig.CheckSheet()),
        ("Brimora/BrAppConfig.json", () => _ = BrAppConfig.ins.tagForLog),
    };

    [Fact]
    public void Settings_assets() => Check(FuzzThroughFiles("settings assets", SettingsAssets));

    /// <summary>Each text table with the step that reads it.</summary>
    static readonly (string file, Action read)[] Tables =
    {
        ("RandomBouns.txt", ConfigManager.ResomRandomBouns),
        ("DailyBouns.txt", ConfigManager.ResomDailyBouns),
        ("DailyTask.txt", ConfigManager.ResomDailyTask),
        ("Turntable.txt", ConfigManager.ResomTurntable),
        ("LevelGuide.txt", ConfigManager.ResloveLevelGuide),
    };

    [Fact]
    public void Text_tables() => Check(FuzzThroughFiles("text tables", Tables));

    [Fact]
    public void Host_messages()
    {
        // One seed comes from ToJson and so has the full message shape; the other has a single
        // member, with the id given as a string.
        string[] seeds = { new HostMessage(3, 1, 2, 3, "a", "b", "小明").ToJson(), "{\"iMsgId\":\"7\"}" };
        // The returned flag is ignored because both answers are acceptable; only an exception
        // counts.
        Check(FuzzRun.Run("host messages", seeds, Inputs, Seed, (text, n) => HostMessage.TryParse(text, out HostMessage? _, out string? _)));
    }

    /// <summary>
    /// The files take turns; each input is written over its shipped file in the asset overlay and read the
    /// way the game reads it at start: the resource cache and the loaded statics are emptied first.
    /// </summary>
    FuzzRun.Result FuzzThroughFiles(string parser, (string file, Action read)[] files)
    {
        using HeadlessHost host = fx.Run(_ => new GameObject("DelayFunction").AddComponent<DelayFunction>());
        // Read once after the host has started, so each input can configure Resources again with
        // the root the host chose.
        string assets = (string)((PropertyInfo)Internal(typeof(Resources), "AssetsRoot")).GetValue(null)!;
        MethodInfo configure = (MethodInfo)Internal(typeof(Resources), "Configure");
        MethodInfo resetStatics = (MethodInfo)Internal(typeof(StaticReset), "RunAll");
        string[] seeds = files.Select(f => Asset(f.file)).ToArray();
        return FuzzRun.Run(parser, seeds, Inputs, Seed, (text, i) =>
        {
            // Input i belongs to file i modulo the file count: with five tables, input 7 is
            // written over DailyTask.txt.
            var (file, read) = files[i % files.Length];
            string path = Path.Combine(fx.OverlayDir, file);
            // A name may include a folder, as Brimora/BrAppConfig.json does, and the overlay need
            // not have that folder yet.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));   // a lone surrogate becomes U+FFFD, as any editor would save it
            // Both this and the static reset must follow the write and precede the read; otherwise
            // a cached asset or an already loaded instance would answer, and the mutated file
            // would never be parsed.
            configure.Invoke(null, new object?[] { assets, fx.OverlayDir });
            resetStatics.Invoke(null, null);
            read();
            // Removed so that the following inputs, which belong to other files, find the shipped
            // version of this one.
            File.Delete(path);
        });
    }

    /// <summary>The engine's start-up steps a host runs (emptying the resource cache, resetting statics), run here per input.</summary>
    static MemberInfo Internal(Type type, string name) =>
        type.GetMember(name, BindingFlags.NonPublic | BindingFlags.Static).Single();

    /// <summary>
    /// Indexers are left out because GetValue without index arguments throws on them, which would
    /// look like a parser crash.
    /// </summary>
    static readonly PropertyInfo[] ConfigMembers = typeof(ConfigData).GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(p => p.GetIndexParameters().Length == 0).ToArray();

    /// <summary>A configuration reads its members on demand, so a fault in a member would only show when read.</summary>
    static void ReadEveryMember(ConfigData config)
    {
        foreach (PropertyInfo member in ConfigMembers)
        {
            // Reflection wraps a getter's exception in TargetInvocationException; the inner one is
            // thrown instead, so a crash shows the getter's own exception type.
            try { member.GetValue(config); }
            catch (TargetInvocationException e) { throw e.InnerException!; }
        }
    }
}
