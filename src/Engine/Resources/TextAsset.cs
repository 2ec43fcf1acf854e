using System.Text;

namespace Engine;

/// <summary>A text or binary file loaded from the assets folder.</summary>
public sealed class TextAsset : Object
{
    public TextAsset(string name, byte[] bytes)
    {
        this.name = name;
        this.bytes = bytes;
    }

    public byte[] bytes { get; }

    /// <summary>The file as UTF-8 text, without a leading byte-order mark.</summary>
    public string text => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    public override string ToString() => text;
}
