using Engine;
using Game.Tests.Play;

namespace Game.Tests.Rewards;

/// <summary>The level screen with the reward layer, and what the player sees of it: toasts, panels, overlays.</summary>
sealed class RewardScreen : IDisposable
{
    public readonly LevelFixture Fx = new();

    public RewardScreen(Action<System.Text.Json.Nodes.JsonObject>? sdkConfig = null)
    {
        if (sdkConfig != null) Fx.Sdk.BuiltInConfig = sdkConfig;
        if (!Fx.EnterFirstLevel()) throw new InvalidOperationException("the first level was not entered");
    }

    public buttomBtn Bar => LayerControl.BackGround.GetComponentInChildren<buttomBtn>(true)!;

    /// <summary>The texts of the toasts on screen, oldest first.</summary>
    public List<string> Toasts => LayerControl.LayerWindowUI.GetComponentsInChildren<TextUp>(true).Where(t => t).Select(t => t.fontText.text).ToList();

    public T[] Live<T>() where T : Component => Fx.Panels<T>();

    public void Step(int frames = 1) => Fx.Step(frames);

    public void Seconds(float seconds) => Fx.Seconds(seconds);

    public void Dispose() => Fx.Dispose();
}
