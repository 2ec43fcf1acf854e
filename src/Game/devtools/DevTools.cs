namespace Game;

/// <summary>
/// Points the other subsystems' developer hooks at the developer tools. Called once when the game scene is
/// built; every hook stays harmless for players because the callers only reach it behind developer switches.
/// </summary>
public static class DevTools
{
    public static void Install() => GameLinks.AddDeveloperGrid = AddDeveloperGrid;

    /// <summary>Adds the developer grid to <paramref name="owner"/> unless it already carries one.</summary>
    public static void AddDeveloperGrid(GameObject owner)
    {
        if (!owner || owner.GetComponent<DevAssistantGUI>()) return;
        owner.AddComponent<DevAssistantGUI>();
    }
}
