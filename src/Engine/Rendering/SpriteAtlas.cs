namespace Engine.Rendering;

/// <summary>
/// A named set of sprites looked up by sprite name (letter case counts, as in packed atlases). The sprites
/// are supplied by whoever makes the atlas: a lookup function, so atlases painted in code need no packing.
/// </summary>
public sealed class SpriteAtlas : Object
{
    readonly Func<string, Sprite?> lookup;

    public SpriteAtlas(string name, Func<string, Sprite?> lookup)
    {
        this.name = name;
        this.lookup = lookup;
    }

    /// <summary>The sprite of that exact name, or null.</summary>
    public Sprite? GetSprite(string spriteName) => string.IsNullOrEmpty(spriteName) ? null : lookup(spriteName);
}
