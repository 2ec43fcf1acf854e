/*
 * Maps effect names to functions that build a burst object, and hands them to the resource loader
 * through Register. The table is filled once, when the class is initialised, and building waits
 * until a function is called. An effect can be loaded by name only after Register has run.
 */
namespace Game;

/// <summary>
/// The board's effect templates, all bursts of shards in the style of the pieces: a cleared piece shatters in
/// its colour, boxes splinter, ice and glass crack, cages spring apart, and a new special sparkles gold.
/// </summary>
public static class EffectTemplates
{
    static readonly Color Wood = new(0.72f, 0.48f, 0.25f);
    static readonly Color IceBlue = new(0.72f, 0.9f, 1f);
    static readonly Color Steel = new(0.62f, 0.66f, 0.72f);
    static readonly Color Gold = new(1f, 0.84f, 0.3f);
    static readonly Color Foam = new(0.8f, 0.95f, 1f, 0.85f);
    static readonly Color Glass = new(0.7f, 0.95f, 0.82f);

    /// <summary>
    /// Must stay below the colour fields: static fields are initialised in textual order, and
    /// BuildTable copies those colours while it runs. Placed above them, it would store default
    /// colours.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<GameObject>> Builders = BuildTable();

    public static IEnumerable<string> Ids => Builders.Keys;

    public static void Register()
    {
        foreach ((string id, Func<GameObject> build) in Builders) Resources.RegisterTemplate(id, build);
    }

    static Dictionary<string, Func<GameObject>> BuildTable()
    {
        var table = new Dictionary<string, Func<GameObject>>();
        // Each call captures its own arguments, so every builder keeps its own settings. A name
        // used twice keeps the later builder.
        void Burst(string name, Color colour, int count, float speed, float life, float gravity = 900f, float size = 18f) =>
            table[name] = () => BurstTemplate(name, colour, count, speed, life, gravity, size);

        // Colours 1 to 6 give three names each, such as "suipian_01" and "Ball@06". The zero is a
        // fixed character, so a colour 10 would become "010".
        for (int colour = 1; colour <= 6; colour++)
        {
            Color tint = PiecePalette.Of(colour);
            Burst("suipian_0" + colour, tint, 9, 340f, 0.5f);
            Burst("Box@0" + colour, tint, 10, 300f, 0.55f);
            Burst("Ball@0" + colour, tint, 8, 280f, 0.45f);
        }
        Burst("Box@00", Wood, 10, 300f, 0.55f);
        Burst("Ball@00", Steel, 8, 280f, 0.45f);
        Burst("effectIce@01", IceBlue, 12, 300f, 0.5f);
        Burst("longzi", Steel, 8, 260f, 0.5f);
        Burst("jianglishouji", Gold, 14, 420f, 0.6f, gravity: 200f, size: 14f);
        Burst("effectBubble@01", Foam, 10, 240f, 0.4f, gravity: 100f, size: 12f);
        Burst("pingzi", Glass, 10, 300f, 0.5f);
        return table;
    }

    /// <summary>
    /// Makes a new object without a parent on each call; the settings are only stored on the
    /// component here.
    /// </summary>
    static GameObject BurstTemplate(string name, Color colour, int count, float speed, float life, float gravity, float size)
    {
        GameObject root = UiNode.Rect(name, null, 0f, 0f);
        BurstEffect burst = root.AddComponent<BurstEffect>();
        burst.m_colour = colour;
        burst.m_count = count;
        burst.m_speed = speed;
        burst.m_life = life;
        burst.m_gravity = gravity;
        burst.m_size = size;
        return root;
    }
}
