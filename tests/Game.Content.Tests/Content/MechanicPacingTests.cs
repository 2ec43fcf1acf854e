using Tools.LevelGen;
using Xunit;

namespace Game.Tests.Content;

/// <summary>
/// The later mechanics as the shipped levels pace them: each is on its tutorial level (as the goal where it is a
/// goal kind), returns in the levels after it, and is mixed with the others, as the level table names them.
/// </summary>
public class MechanicPacingTests
{
    static readonly SortedDictionary<int, LevelRow> Table = LevelTable.Read(ShippedTable.Path());

    static bool Names(LevelRow row, Mechanic mechanic) => Names(row, LevelRow.MechanicNames[mechanic]);

    static bool Names(LevelRow row, string name) => row.Mechanics.Split(',').Contains(name);

    /// <summary>Levels after a tutorial that must bring its mechanic back at least <see cref="Returns"/> times.</summary>
    const int Stretch = 22, Returns = 3;

    [Fact]
    public void Each_later_mechanic_comes_in_on_the_level_of_its_tutorial()
    {
        Assert.All(DesignStep.LaterMechanics, m =>
            Assert.Contains((m.level, LevelRow.MechanicNames[m.mechanic]), DifficultyPlan.Introductions));
    }

    public static TheoryData<Mechanic> Later => new(DesignStep.LaterMechanics.Select(m => m.mechanic));

    [Theory]
    [MemberData(nameof(Later))]
    public void A_later_mechanic_is_on_its_tutorial_level_and_returns_in_the_levels_after(Mechanic mechanic)
    {
        int intro = DesignStep.LaterMechanics.First(m => m.mechanic == mechanic).level;
        LevelRow row = Table[intro];

        Assert.True(Names(row, mechanic), $"level {intro} teaches {mechanic} but shows {row.Mechanics}");
        if (DesignStep.MechanicGoals.TryGetValue(mechanic, out GoalKind goal))
            Assert.Contains(LevelDesigner.Design(intro, row.Seed).Goals, g => g.id == DesignStep.GoalIds[goal]);
        int returns = Table.Values.Count(r => r.Level > intro && r.Level <= intro + Stretch && Names(r, mechanic));
        Assert.True(returns >= Returns, $"{mechanic} returns in {returns} of the {Stretch} levels after {intro}");
    }

    [Theory]
    [MemberData(nameof(Later))]
    public void No_level_shows_a_later_mechanic_before_its_tutorial(Mechanic mechanic)
    {
        int intro = DesignStep.LaterMechanics.First(m => m.mechanic == mechanic).level;

        Assert.DoesNotContain(Table.Values, r => r.Level < intro && Names(r, mechanic));
    }

    [Fact]
    public void Start_specials_are_on_their_tutorial_level_return_in_the_levels_after_and_never_come_before()
    {
        static bool Starts(LevelRow row) => row.Mechanics.Split(',').Contains(LevelDesigner.StartSpecialsName);
        int intro = DifficultyPlan.Introductions.First(i => i.mechanic == LevelDesigner.StartSpecialsName).level;

        Assert.True(Starts(Table[intro]), $"level {intro} teaches the start specials but shows {Table[intro].Mechanics}");
        int returns = Table.Values.Count(r => r.Level > intro && r.Level <= intro + Stretch && Starts(r));
        Assert.True(returns >= Returns, $"start specials return in {returns} of the {Stretch} levels after {intro}");
        Assert.DoesNotContain(Table.Values, r => r.Level < intro && Starts(r));
    }

    /// <summary>The showcase's collectibles and gold cups return on the last levels, mixed with the later mechanics, and nowhere else after the showcase.</summary>
    [Fact]
    public void Collectibles_and_gold_cups_come_back_on_the_last_levels_mixed_with_later_mechanics()
    {
        var last = Table.Values.Where(r => r.Level >= DesignStep.ItemsFrom).ToList();
        bool Holds(LevelRow row) => DesignStep.ItemNames.Values.Any(name => Names(row, name));

        Assert.All(DesignStep.ItemNames.Values, name => Assert.True(last.Count(r => Names(r, name)) >= Returns, $"{name} return on {last.Count(r => Names(r, name))} of the last levels"));
        Assert.InRange(last.Count(Holds), last.Count / 3, last.Count);
        Assert.Contains(last, r => Holds(r) && DesignStep.MechanicGoals.Keys.Any(m => Names(r, m)));
        Assert.DoesNotContain(Table.Values, r => r.Level < DesignStep.ItemsFrom && Holds(r));
    }

    /// <summary>
    /// Gaps and expanders stand on exactly the levels their rules name (the generator skips a design with no room
    /// for them), from their lesson on: first on their tutorial level, then with what each level uses besides.
    /// </summary>
    public static TheoryData<string> Features => new(LevelDesigner.Gaps.Name, LevelDesigner.Expanders.Name);

    [Theory]
    [MemberData(nameof(Features))]
    public void Gaps_and_expanders_stand_on_their_levels_mixed_with_what_the_level_uses(string name)
    {
        BoardFeature feature = name == LevelDesigner.Gaps.Name ? LevelDesigner.Gaps : LevelDesigner.Expanders;

        int lesson = DifficultyPlan.Introductions.Single(i => i.mechanic == name).level;

        Assert.Equal(lesson, Table.Values.First(r => Names(r, name)).Level);
        Assert.Equal(Table.Keys.Where(feature.HoldsAt), Table.Values.Where(r => Names(r, name)).Select(r => r.Level));
        Assert.Contains(Table.Values, r => Names(r, name) && DesignStep.MechanicGoals.Keys.Count(m => Names(r, m)) >= 2);
    }

    [Fact]
    public void Levels_after_the_tutorials_mix_two_or_three_later_mechanics()
    {
        var goalMechanics = DesignStep.MechanicGoals.Keys.Append(Mechanic.Portals).ToList();
        int Mixed(LevelRow row) => goalMechanics.Count(m => Names(row, m));

        Assert.Contains(Table.Values, r => Mixed(r) == 2);
        Assert.Contains(Table.Values, r => Mixed(r) == 3);
    }
}
