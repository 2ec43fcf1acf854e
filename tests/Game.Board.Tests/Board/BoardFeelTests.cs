using System.Text.Json;
using Engine;
using Game.Tests.Sdk;
using Xunit;
using static Game.Tests.Board.SpecialLevels;

namespace Game.Tests.Board;

/// <summary>
/// The board's pace under the shipped tuning, in simulated seconds: a tapped special (or a combination) fires within
/// 0.3 s of its tap, and the refill starts within 0.15 s of the moment the cleared cells are empty.
/// </summary>
public class BoardFeelTests
{
    const float Frame = 1f / 60f;
    const float FireWithin = 0.3f;
    const float RefillWithin = 0.15f;

    /// <summary>The shipped asset's numbers over the board's tuning (curves and tables stay the fixture's).</summary>
    static SpecialsBoard Shipped(BoardLevel level)
    {
        var board = new SpecialsBoard(level);
        using JsonDocument shipped = JsonDocument.Parse(File.ReadAllText(Path.Combine(SdkFixture.AssetsDir, AppConfigDate.AssetName + ".json")));
        AppConfigDate tuning = AppConfigDate.Instance;
        foreach (JsonProperty member in shipped.RootElement.EnumerateObject())
        {
            System.Reflection.FieldInfo? field = typeof(AppConfigDate).GetField(member.Name);
            if (field == null || member.Value.ValueKind != JsonValueKind.Number) continue;
            field.SetValue(tuning, field.FieldType == typeof(int) ? member.Value.GetInt32() : (object)member.Value.GetSingle());
        }
        return board;
    }

    /// <summary>Seconds from now until the condition holds.</summary>
    static float Until(SpecialsBoard board, Func<bool> condition)
    {
        float start = Time.time;
        Assert.True(board.Host.RunUntil(condition, 10f), "it never happened");
        return Time.time - start;
    }

    /// <summary>A refill pass has started pieces on their staggered way down.</summary>
    static bool Refilling(SpecialsBoard board) => board.Board.m_PositionItem.Any(cell => cell.moveTime > 0f);

    static readonly Dictionary<string, (Func<BoardLevel> level, int tap, Func<SpecialsBoard, bool> fired)> Specials = new()
    {
        ["a rocket"] = (() => Chequer().With(40, Rocket0), 40, b => b[40].prop.IsDetonate),
        ["a bomb"] = (() => Chequer().With(40, Bomb), 40, b => b[31].prop.IsNeedClear && !b[31].m_content.gameObject.activeSelf),
        ["a windmill"] = (() => Chequer().With(40, RedWindmill).Red(2, 78), 40, b => b.Board.isQiuRocketBomb),
        ["two rockets"] = (() => Chequer().With(40, Rocket0).With(41, Rocket1), 40, b => b[40].prop.IsDetonate),
        ["a bomb and a rocket"] = (() => Chequer().With(40, Bomb).With(41, Rocket1), 40, b => b[40].prop.IsDetonate),
        ["two bombs"] = (() => Chequer().With(40, Bomb).With(41, Bomb), 40, b => b[40].prop.IsDetonate),
        ["a windmill and a rocket"] = (() => Chequer().With(40, RedWindmill).With(41, Rocket0).Red(2, 78), 40, b => b.Board.isQiuRocketBomb),
        ["a windmill and a bomb"] = (() => Chequer().With(40, RedWindmill).With(41, Bomb).Red(2, 78), 40, b => b.Board.isQiuRocketBomb),
    };

    public static TheoryData<string> SpecialNames => new(Specials.Keys);

    [Theory]
    [MemberData(nameof(SpecialNames))]
    public void A_tapped_special_fires_within_a_third_of_a_second(string name)
    {
        (Func<BoardLevel> level, int tap, Func<SpecialsBoard, bool> fired) = Specials[name];
        using SpecialsBoard board = Shipped(level());

        board.Tap(tap);

        Assert.InRange(Until(board, () => fired(board)), 0f, FireWithin + Frame);
    }

    /// <summary>A rocket's walk starts a fixed 0.4 s after it fires; the first cells go within 0.3 s more.</summary>
    [Fact]
    public void A_tapped_rockets_halves_set_off_at_most_0_4_s_after_it_fires()
    {
        using SpecialsBoard board = Shipped(Chequer().With(40, Rocket0));
        using var goals = Heard.Goals();

        board.Tap(40);

        Assert.InRange(Until(board, () => goals.Events.Count > 0), 0f, FireWithin + GameBegin.RocketLaunch + 2 * Frame);
    }

    [Fact]
    public void After_a_group_merges_into_a_special_the_refill_starts_soon_after_the_flight()
    {
        using SpecialsBoard board = Shipped(Chequer().Red(0, 1, 2, 9, 10));
        float flight = AppConfigDate.Instance.m_combinePropDur;

        board.Tap(0);
        float refill = Until(board, () => Refilling(board));

        Assert.InRange(flight, 0f, FireWithin + Frame);
        Assert.InRange(refill - flight, 0f, RefillWithin + Frame);
    }

    [Fact]
    public void After_a_blast_the_refill_starts_soon_after_its_last_visit()
    {
        using SpecialsBoard board = Shipped(Chequer().With(40, Rocket0));
        using var goals = Heard.Goals();

        board.Tap(40);
        Until(board, () => Refilling(board));

        Assert.InRange(Time.time - goals.Events.Max(e => e.time), 0f, RefillWithin + Frame);
    }

    /// <summary>Cleared plain pieces shrink away over 0.24 s (the icon's vanish clip); the refill follows.</summary>
    [Fact]
    public void After_a_plain_group_clears_the_refill_starts_soon_after_its_pieces_vanish()
    {
        const float Vanish = 0.24f;
        using SpecialsBoard board = Shipped(Chequer().Red(0, 1, 2));

        board.Tap(0);

        Assert.InRange(Until(board, () => Refilling(board)) - Vanish, 0f, RefillWithin + Frame);
    }
}
