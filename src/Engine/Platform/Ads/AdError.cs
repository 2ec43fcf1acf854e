namespace Engine.Platform;

/// <summary>A kit failure: a numeric code and a message for developers.</summary>
public sealed record AdError(int Code, string Message)
{
    /// <summary>Show was asked with no video loaded.</summary>
    public const int NotLoaded = 4015;
}
