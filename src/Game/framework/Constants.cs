/*
 * Holds compile-time string constants, which callers copy in when they are built, so another
 * assembly sees a changed id only after its own rebuild.
 */
namespace Game;

/// <summary>The advertising network's placement ids, and the tag of a few start-up debug lines.</summary>
public static class Constants
{
    public const string appid = "5000001";
    public const string bannerPosId = "945000101";
    public const string intersititialNoVideoPosId = "945000102";
    public const string intersititialVideoPosId = "945000103";
    /// <summary>
    /// Aliases the video id, so both names request one placement and change together.
    /// </summary>
    public const string intersititialFullScreenVideoPosId = intersititialVideoPosId;
    public const string rewardVideoPosId = "945000104";
    public const string nativeExpressPosId = "945000105";
    public const string nativeExpressVideoPosId = "945000106";
    public const string splashPosId = "887000101";
    public const string splashVideoPosId = "887000102";
    public const string tagForLog = "GameAds";
}
