using Engine;
using Game.Tests.Play;

namespace Game.Tests.Rewards;

/// <summary>The level screen with the reward layer, and what the player sees of it: toasts, panels, overlays.</summary>
sealed class RewardScreen : IDisposable
{
    public readonly LevelFixture Fx = new();

    /// <param name="sdkConfig">changes to the SDK's built-in configuration</param>
    /// <param name="switches">switch-sheet rows to add or replace, by name</param>
    public RewardScreen(Action<System.Text.Json.Nodes.JsonObject>? sdkConfig = null, Dictionary<string, string>? switches = null)
    {
        if (sdkConfig != null) Fx.Sdk.BuiltInConfig = sdkConfig;
        if (switches != null) OverlaySwitches(switches);
        if (!Fx.EnterFirstLevel()) throw new InvalidOperationException("the first level was not entered");
    }

    void OverlaySwitches(Dictionary<string, string> switches)
    {
        string shipped = File.ReadAllText(Path.Combine(Game.Tests.Sdk.SdkFixture.AssetsDir, "WebConfig.json"));
        var sheet = System.Text.Json.Nodes.JsonNode.Parse(shipped)!.AsObject();
        var rows = sheet["m_sheet1"]!.AsArray();
        int id = rows.Count + 1000;
        foreach ((string name, string value) in switches)
        {
            foreach (var row in rows.Where(r => (string?)r!["m_configName"] == name).ToList()) rows.Remove(row);
            rows.Add(new System.Text.Json.Nodes.JsonObject { ["m_Id"] = id++, ["m_configName"] = name, ["m_configValue"] = value, ["m_platform"] = "android" });
        }
        Fx.Sdk.Overlay("WebConfig.json", sheet.ToJsonString());
    }

    public buttomBtn Bar => LayerControl.BackGround.GetComponentInChildren<buttomBtn>(true)!;

    /// <summary>The texts of the toasts on screen, oldest first.</summary>
    public List<string> Toasts => LayerControl.LayerWindowUI.GetComponentsInChildren<TextUp>(true).Where(t => t).Select(t => t.fontText.text).ToList();

    public T[] Live<T>() where T : Component => Fx.Panels<T>();

    public void Step(int frames = 1) => Fx.Step(frames);

    public void Seconds(float seconds) => Fx.Seconds(seconds);

    public void Dispose() => Fx.Dispose();
}
