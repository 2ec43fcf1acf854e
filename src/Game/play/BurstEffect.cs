using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// A short burst of shards thrown out from the effect's centre, falling, shrinking and fading: the board's
/// shatter, break and sparkle effects. Each showing of the object plays it once. The spread is drawn from the
/// effects' own generator so that effects never change the game's random draws.
/// </summary>
public class BurstEffect : Behaviour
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

    readonly List<Image> shards = new();
    readonly List<RectTransform> places = new();
    readonly List<Vector3> velocities = new();
    float age;

    protected override void OnEnable()
    {
        EnsureShards();
        age = 0f;
        for (int i = 0; i < shards.Count; i++)
        {
            float angle = (i + (float)spread.NextDouble() * 0.6f) / shards.Count * MathF.PI * 2f;
            float speed = m_speed * (0.6f + 0.6f * (float)spread.NextDouble());
            velocities[i] = new Vector3(MathF.Cos(angle) * speed, MathF.Sin(angle) * speed + m_speed * 0.3f, 0f);
            shards[i].transform.localPosition = Vector3.zero;
            shards[i].transform.localEulerAngles = new Vector3(0f, 0f, angle * Mathf.Rad2Deg);
            shards[i].gameObject.SetActive(true);
        }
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
        Vector3 scale = Vector3.one * (0.4f + 0.6f * left);
        var colour = new Color(m_colour.r, m_colour.g, m_colour.b, m_colour.a * left);
        for (int i = 0; i < shards.Count; i++)
        {
            Vector3 velocity = velocities[i] += new Vector3(0f, -m_gravity * dt, 0f);
            // Moved by their anchored place, which differs from the local one by a fixed offset: the local
            // place would be worked out from the parent's rect twice a shard, to read it and to write it.
            RectTransform t = places[i];
            t.anchoredPosition += new Vector2(velocity.x * dt, velocity.y * dt);
            t.localScale = scale;
            shards[i].color = colour;
            if (left <= 0f) shards[i].gameObject.SetActive(false);
        }
    }

    void EnsureShards()
    {
        while (shards.Count < m_count)
        {
            GameObject piece = UiNode.Rect("Shard", transform, m_size, m_size);
            Image image = piece.AddComponent<Image>();
            image.sprite = Shard;
            image.raycastTarget = false;
            image.color = m_colour;
            shards.Add(image);
            places.Add((RectTransform)piece.transform);
            velocities.Add(Vector3.zero);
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
