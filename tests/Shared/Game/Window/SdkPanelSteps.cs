using System.Collections;
using brimorakit;
using Engine;

namespace Game.Tests.Window;

/// <summary>Gallery steps for SDK panels: wait until one has finished opening, or hide one and wait until it is gone.</summary>
public static class SdkPanelSteps
{
    public static IEnumerator Opened(string panelName)
    {
        yield return new WaitUntil(() => UIMgr.ins.getExistUI<Panel>(panelName) is { IsPlaying: false } && UIMgr.ins.IsOpened(panelName));
        // The show's last frames ease in; a picture taken at once catches the card a little small.
        yield return new WaitForSecondsRealtime(0.3f);
    }

    public static IEnumerator Closed(string panelName)
    {
        UIMgr.ins.getExistUI<Panel>(panelName)?.hide();
        yield return new WaitUntil(() => !UIMgr.ins.IsOpened(panelName));
    }
}
