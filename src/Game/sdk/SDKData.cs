namespace Game;

/// <summary>SDK state the game reads. Until the SDK is wired red packets are off, so no flying red packet is offered.</summary>
public static partial class SDKData
{
    /// <summary>Red packets are on and the flying-red-packet cool-down has run out (a yes restarts it).</summary>
    public static bool IsShowFlyRedBag => false;
}
