using Engine;
using Engine.Hosting;

namespace Game.Tests.Board;

/// <summary>Counts the dispatcher events a test names, with their last payload.</summary>
sealed class EventTally : IDisposable
{
    readonly Dictionary<string, DispathMethod.MethodDelgate> handlers = new();
    public readonly Dictionary<string, int> Counts = new();
    public readonly Dictionary<string, object?> LastPayload = new();

    public EventTally(params string[] names)
    {
        foreach (string name in names)
        {
            Counts[name] = 0;
            DispathMethod.MethodDelgate handler = payload =>
            {
                Counts[name]++;
                LastPayload[name] = payload;
            };
            handlers[name] = handler;
            DispathMethod.registerEvent(name, handler);
        }
    }

    public int this[string name] => Counts[name];

    public void Dispose()
    {
        foreach ((string name, DispathMethod.MethodDelgate handler) in handlers) DispathMethod.removeEvent(name, handler);
    }
}

/// <summary>Sound keys played while a test runs.</summary>
sealed class SoundTally : IDisposable
{
    public readonly List<string> Keys = new();

    public SoundTally() => AudioControl.KeyPlayed += Keys.Add;

    public void Dispose() => AudioControl.KeyPlayed -= Keys.Add;
}

static class BoardPlay
{
    /// <summary>Clicks the cell through its button, as the mouse would.</summary>
    public static void Click(this BoardFixture board, int index)
    {
        var rect = (RectTransform)board[index].transform;
        board.Host.Tap(rect.GetScreenRect().center);
    }

    /// <summary>Steps until the board takes taps again and nothing moves, within the simulated time given.</summary>
    public static bool Settle(this BoardFixture board, float maxSeconds = 30f) =>
        board.Host.RunUntil(() => board.Board.isClickable && !board.Cells.Exists(IsMoving), maxSeconds);

    static bool IsMoving(PositionItem cell) =>
        DelayFunction.Static_IsRunFunctionLoopUpdate(cell.OnAnimatorMove2) || DelayFunction.Static_IsRunFunctionLoopUpdate(cell.OnShakeMove2)
        || DelayFunction.Static_IsRunFunctionLoopUpdate(cell.OnFastAnimatorMove2);

    public static ContentProp Piece(this BoardFixture board, int index) => board[index].prop.contentProp;
}
