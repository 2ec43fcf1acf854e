using Engine;

namespace Game.Tests.Board;

/// <summary>
/// A board fixture with the effect player and every effect template in the scene, as the game has them, and the
/// helpers the specials tests share. The tuning is the settings classes' own defaults (the fixture's overlay sets
/// only the cell pitch), so times here are the documented code defaults; only the refill's pieces fall fast, to
/// keep the tests short (their fall is not what these tests look at).
/// </summary>
sealed class SpecialsBoard : IDisposable
{
    public readonly BoardFixture Fixture;

    public SpecialsBoard(BoardLevel level, int seed = 1, int frameRate = 60)
    {
        Fixture = new BoardFixture(seed, frameRate, level);
        AppConfigDate tuning = AppConfigDate.Instance;
        tuning.m_dropInitalVelocity = 600f;
        tuning.m_dropACC = 6000f;
        tuning.m_dropMaxVelocity = 2000f;
        EffectManager.Install();
        Fixture.Enter(level.Id);
        Fixture.Board.m_BackUpgrid.gameObject.SetActive(false);
    }

    public GameBegin Board => Fixture.Board;
    public Engine.Hosting.HeadlessHost Host => Fixture.Host;
    public PositionItem this[int index] => Fixture[index];
    public ContentProp Piece(int index) => Fixture[index].prop.contentProp;

    /// <summary>Taps a cell through the tap entry, as the cell's button does.</summary>
    public void Tap(int index) => GameBegin.Static_OnClickClearItem(Fixture[index]);

    /// <summary>Steps until the board takes taps again, within the simulated seconds given.</summary>
    public bool Settle(float maxSeconds = 30f) => Host.RunUntil(() => Board.isClickable, maxSeconds);

    public int Index(PositionItem cell) => Fixture.Cells.IndexOf(cell);

    public int[] Indices(IEnumerable<PositionItem> cells) => cells.Select(Index).OrderBy(i => i).ToArray();

    public void Dispose() => Fixture.Dispose();
}

/// <summary>Records dispatcher events by name, each with the board time it came and its payload.</summary>
sealed class Heard : IDisposable
{
    readonly List<(string name, DispathMethod.MethodDelgate handler)> handlers = new();
    public readonly List<(string name, float time, object payload)> Events = new();

    public Heard(params string[] names)
    {
        foreach (string name in names)
        {
            DispathMethod.MethodDelgate handler = payload => Events.Add((name, Time.time, payload));
            handlers.Add((name, handler));
            DispathMethod.registerEvent(name, handler);
        }
    }

    /// <summary>The goal events of the six plain colours and of cages.</summary>
    public static Heard Goals() => new(Enumerable.Range(0, 6).Select(c => "GOALItem" + c).Append("GOALItem404").ToArray());

    public int Count(string name) => Events.Count(e => e.name == name);

    public IEnumerable<(int cell, float time)> Cells(SpecialsBoard board) =>
        Events.Where(e => e.payload is PositionItem).Select(e => (board.Index((PositionItem)e.payload), e.time));

    public void Dispose()
    {
        foreach ((string name, DispathMethod.MethodDelgate handler) in handlers) DispathMethod.removeEvent(name, handler);
    }
}

/// <summary>Sound keys played while alive.</summary>
sealed class Sounds : IDisposable
{
    public readonly List<string> Keys = new();

    public Sounds() => AudioControl.KeyPlayed += Keys.Add;

    public void Dispose() => AudioControl.KeyPlayed -= Keys.Add;
}

/// <summary>Levels for the specials tests, drawn top row first.</summary>
static class SpecialLevels
{
    public const int Rocket0 = (int)LayoutType.Rocket0, Rocket1 = (int)LayoutType.Rocket1, Bomb = (int)LayoutType.Bomb0;
    public const int RedWindmill = (int)LayoutType.windmillRed;

    /// <summary>
    /// Rows of alternating green and blue, so nothing else clears, but for one blue group in the top right
    /// corner (cells 71, 79, 80): a board with no group would be shuffled as it is laid out.
    /// </summary>
    public static BoardLevel Chequer(int id = 1) =>
        new BoardLevel(id).Draw(Enumerable.Range(0, 9).Select(r => r == 0 ? "GBGBGBGBB" : r % 2 == 0 ? "GBGBGBGBG" : "BGBGBGBGB").ToArray());

    public static BoardLevel With(this BoardLevel level, int index, int layoutCode) => level.Set(index, DetailType.Layout, layoutCode);

    /// <summary>Red pieces at the cells given (board index), on the chequer.</summary>
    public static BoardLevel Red(this BoardLevel level, params int[] cells)
    {
        foreach (int cell in cells) level.Set(cell, DetailType.Layout, 2);
        return level;
    }
}
