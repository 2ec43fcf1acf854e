using Engine.Rendering;

namespace Game;

/// <summary>
/// How the helpers get templates, sprites and materials by resource id. Until the game's resource index and
/// loader are in, ids load straight through the engine's resources by path; switch these three bodies to
/// the loader then, and nothing else changes.
/// </summary>
public static partial class CommonFunction
{
    const string GrayMaterialId = "UI_Gray";

    /// <summary>A new instance of the template with this id, or null (the loader reports the id).</summary>
    static GameObject LoadTemplateInstance(string id)
    {
        GameObject template = Resources.Load<GameObject>(id);
        return template ? Object.Instantiate(template) : null;
    }

    static Sprite LoadSprite(string id) => Resources.Load<Sprite>(id);

    static Material LoadMaterial(string id) =>
        id == GrayMaterialId ? Material.Grey : Resources.Load<Material>(id);
}
