namespace Engine.Platform;

/// <summary>The desktop push kit with a result code a test can set (0 succeeds, anything else fails).</summary>
public sealed class TestPushKit : DesktopPushKit
{
    public int NextResultCode { get; set; }
    protected override int ResultCode => NextResultCode;
}
