using System.Text.Json;
using Engine;
using Engine.Hosting;

namespace Game.Tests.Board;

/// <summary>
/// A headless scene with the framework's layers, the board's templates and a started board controller, and
/// the given levels (with a level list naming them and a colour table) supplied through an asset overlay.
/// </summary>
sealed class BoardFixture : IDisposable
{
    public readonly HeadlessHost Host;
    readonly string overlay;

    public BoardFixture(params BoardLevel[] levels) : this(1, levels) { }

    public BoardFixture(int seed, params BoardLevel[] levels) : this(seed, 60, levels) { }

    public BoardFixture(int seed, int frameRate, params BoardLevel[] levels)
    {
        overlay = Directory.CreateTempSubdirectory("board-levels-").FullName;
        var list = new { m_sheet1 = levels.Select(l => new { m_Id = l.Id, m_config = l.Resource }).ToArray() };
        File.WriteAllText(Path.Combine(overlay, "Level.json"), JsonSerializer.Serialize(list));
        File.WriteAllText(Path.Combine(overlay, "AppConfigDate.json"),
            """{ "Cell": 66, "CententOffset": 0, "CententOffset1": 0, "ChangeColour": [0, 1, 2, 3, 4, 5, 6] }""");
        foreach (BoardLevel level in levels) File.WriteAllText(Path.Combine(overlay, level.Resource + ".json"), level.Json());

        Host = HeadlessHost.Start(scene =>
        {
            FrameworkScene.Build(scene);
            ScopedSprites.Install();
            BoardTemplates.Register();
            EffectTemplates.Register();
            SpecialEffectTemplates.Register();
            new GameObject("GameBegin").AddComponent<GameBegin>();
        }, new HostOptions { Seed = seed, FrameRate = frameRate, AssetOverlayDir = overlay });
        Host.Step();
    }

    public GameBegin Board => GameBegin._instance;

    public List<PositionItem> Cells => Board.m_PositionItem;

    public PositionItem this[int index] => Cells[index];

    public int[] Indices(IEnumerable<PositionItem> cells) => cells.Select(c => Cells.IndexOf(c)).ToArray();

    public void Enter(int id)
    {
        GameBegin.EntryLevel(id);
        Host.Step();
    }

    public void Dispose()
    {
        ScopedSprites.Remove();
        Host.Dispose();
        Directory.Delete(overlay, true);
    }
}

/// <summary>
/// The sprite book serves sprites only while a board fixture lives: engine providers last for the process, and
/// tests that run later expect an unknown sprite id to load nothing.
/// </summary>
static class ScopedSprites
{
    static bool live;

    public static void Install()
    {
        live = true;
        Resources.RegisterProvider<Engine.Rendering.Sprite>(path => live ? SpriteBook.Get(path[(path.LastIndexOf('/') + 1)..]) : null);
    }

    public static void Remove() => live = false;
}
