namespace Engine.Platform;

/// <summary>An in-memory clipboard that keeps every text copied.</summary>
public sealed class TestClipboard : IClipboard
{
    string text = "";

    public List<string> History { get; } = new();

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            History.Add(text);
        }
    }
}
