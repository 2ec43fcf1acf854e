using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// A short burst of shards thrown out from the effect's centre, falling, shrinking and fading: the board's
/// shatter, break and sparkle effects. Each showing of the object plays it once. The spread is drawn from the
/// effects' own generator so that effects never change the game's random draws.
/// </summary>
/// <remarks>
/// The shards are quads of this one graphic, not objects of their own: a level's closing blast shows dozens of
/// bursts at once, and an object with its transform and image for each shard made every first showing cost
/// ten objects, and every frame ten transforms to move.
/// </remarks>
public class BurstEffect : MaskableGraphic
{
    static System.Random spread = new(7);
    static Sprite shard;

    static BurstEffect() => StaticReset.Register(() => spread = new System.Random(7));

    public Color m_colour = Color.white;
    public int m_count = 8;
    public float m_speed = 320f;
    public float m_gravity = 900f;
    public float m_life = 0.5f;
    public float m_size = 18f;

    // Each shard's place (from the centre), heading and turn; made on the first showing.
    Vector2[] places;
    Vector2[] velocities;
    float[] turns;
    // Shared by the shards, and kept from the last frame of a play until the next play's first frame sets them.
    float shardScale = 1f;
    bool shardsShown;
    float age;

    public BurstEffect() => raycastTarget = false;

    public override Texture2D mainTexture => Shard.texture;

    protected override void OnEnable()
    {
        EnsureShards();
        age = 0f;
        for (int i = 0; i < places.Length; i++)
        {
            float angle = (i + (float)spread.NextDouble() * 0.6f) / places.Length * MathF.PI * 2f;
            float speed = m_speed * (0.6f + 0.6f * (float)spread.NextDouble());
            velocities[i] = new Vector2(MathF.Cos(angle) * speed, MathF.Sin(angle) * speed + m_speed * 0.3f);
            places[i] = Vector2.zero;
            turns[i] = angle;
        }
        shardsShown = true;
    }

    protected override void Update()
    {
        // Played out: nothing moves until the next showing starts it over.
        if (age > m_life)
        {
            SkipUpdateUntilEnabled();
            return;
        }
        float dt = Time.deltaTime;
        age += dt;
        float left = Math.Max(0f, 1f - age / m_life);
        shardScale = 0.4f + 0.6f * left;
        color = new Color(m_colour.r, m_colour.g, m_colour.b, m_colour.a * left);
        for (int i = 0; i < places.Length; i++)
        {
            Vector2 velocity = velocities[i] += new Vector2(0f, -m_gravity * dt);
            places[i] += new Vector2(velocity.x * dt, velocity.y * dt);
        }
        if (left <= 0f) shardsShown = false;
    }

    void EnsureShards()
    {
        if (places != null && places.Length == m_count) return;
        places = new Vector2[m_count];
        velocities = new Vector2[m_count];
        turns = new float[m_count];
        color = m_colour;
    }

    /// <summary>One quad a shard: turned by its heading, scaled by the burst's age, at its place.</summary>
    protected override void OnPopulateMesh(MeshBuilder mesh)
    {
        if (!shardsShown || places == null) return;
        Rect uv = Shard.uvRect;
        Color32 tint = drawColor;
        float half = m_size * 0.5f * shardScale;
        for (int i = 0; i < places.Length; i++)
        {
            float cos = MathF.Cos(turns[i]) * half, sin = MathF.Sin(turns[i]) * half;
            // The corners (-1,-1), (-1,1), (1,1), (1,-1) of the shard's square, turned and moved.
            Vector2 c = places[i], across = new(cos, sin), up = new(-sin, cos);
            int first = mesh.VertexCount;
            mesh.AddVertex(c - across - up, tint, new Vector2(uv.xMin, uv.yMin));
            mesh.AddVertex(c - across + up, tint, new Vector2(uv.xMin, uv.yMax));
            mesh.AddVertex(c + across + up, tint, new Vector2(uv.xMax, uv.yMax));
            mesh.AddVertex(c + across - up, tint, new Vector2(uv.xMax, uv.yMin));
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first + 2, first + 3, first);
        }
    }

    /// <summary>A soft-edged diamond, tinted per effect.</summary>
    static Sprite Shard => shard ? shard : shard = PaintShard();

    static Sprite PaintShard()
    {
        const int size = 24;
        var texture = new Texture2D(size, size);
        float half = (size - 1) * 0.5f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = (MathF.Abs(x - half) + MathF.Abs(y - half)) / half;
                byte alpha = (byte)(255f * Math.Clamp((1f - d) * 4f, 0f, 1f));
                texture.SetPixel(x, y, new Color32(255, 255, 255, alpha));
            }
        texture.Apply();
        return Sprite.Create(texture);
    }
}
