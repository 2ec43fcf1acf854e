namespace Engine.Rendering;

/// <summary>
/// How a graphic is shaded. The engine knows two looks (normal and grey); named float properties are kept
/// for effects that animate them (dissolve amounts, glow strengths) and read by the graphics that use them.
/// </summary>
public sealed class Material : Object
{
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, Color> colors = new();

    public Material(string name, DrawEffect effect = DrawEffect.Normal)
    {
        this.name = name;
        Effect = effect;
    }

    public Material(Material source) : this(source.name, source.Effect)
    {
        foreach (var kv in source.floats) floats[kv.Key] = kv.Value;
        foreach (var kv in source.colors) colors[kv.Key] = kv.Value;
    }

    public DrawEffect Effect { get; set; }

    static Material? grey;
    /// <summary>The shared grey look of disabled buttons and locked items.</summary>
    public static Material Grey => grey ??= new Material("Grey", DrawEffect.Grey);

    public Color color { get => GetColor("_Color"); set => SetColor("_Color", value); }

    public void SetFloat(string property, float value) => floats[property] = value;
    public float GetFloat(string property) => floats.TryGetValue(property, out float v) ? v : 0f;
    public bool HasProperty(string property) => floats.ContainsKey(property) || colors.ContainsKey(property);
    public void SetColor(string property, Color value) => colors[property] = value;
    public Color GetColor(string property) => colors.TryGetValue(property, out Color c) ? c : Color.white;
}
