using Engine.Rendering;

namespace Game;

/// <summary>
/// The materials of the game by name, served to the engine's resource loading. The engine draws two looks;
/// the grey one is the game's "UI_Gray" (disabled buttons, locked items).
/// </summary>
public static class MaterialBook
{
    static readonly Dictionary<string, Func<Material>> Materials = new(StringComparer.Ordinal)
    {
        ["UI_Gray"] = () => Material.Grey,
    };

    public static void Install() =>
        Resources.RegisterProvider<Material>(path =>
            Materials.TryGetValue(path[(path.LastIndexOf('/') + 1)..], out Func<Material> make) ? make() : null);
}
