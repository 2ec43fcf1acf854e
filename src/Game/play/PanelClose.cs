namespace Game;

/// <summary>The shared close of the game's panels: the shrink-and-fade with the settings asset's timing, then the panel is gone.</summary>
public static class PanelClose
{
    public static void Close(GameObject panel)
    {
        if (!panel || panel.GetComponent<AniTransitionClose>()) return;
        AppConfigDataOther timing = ACD.other;
        panel.AddComponent<AniTransitionClose>().Close(timing.CloseStart, timing.CloseEnd, timing.CloseDur);
    }
}
