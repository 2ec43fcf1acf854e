namespace Game;

/// <summary>
/// The game's door to the reward SDK. Until the SDK is wired, the reward red packet opens nothing: it says so in
/// the log and runs the show and hide callbacks at once, so callers waiting for them go on.
/// </summary>
public static partial class SDKManager
{
    public static void OpenRewardRedBag(Action onShow, Action onHide)
    {
        Log.Info("Reward red packet requested; the reward SDK is not wired yet");
        onShow?.Invoke();
        onHide?.Invoke();
    }
}
