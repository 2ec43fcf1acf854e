using Engine.Rendering;

namespace Game;

/// <summary>How the helpers get templates, sprites and materials: by resource id, through the loader.</summary>
public static partial class CommonFunction
{
    const string GrayMaterialId = "UI_Gray";

    /// <summary>A new instance of the template with this id, or null (the loader reports the id).</summary>
    static GameObject LoadTemplateInstance(string id) => LoadManager.Load(id) as GameObject;

    static Sprite LoadSprite(string id) => LoadManager.LoadSprite(id);

    static Material LoadMaterial(string id) => LoadManager.LoadMaterial(id);
}
