using Engine.UI;

namespace Game;

/// <summary>
/// On screens that are not clearly portrait (height at most once the width, in whole multiples) the canvas
/// scaler is given a reference width that keeps the standard height on screen.
/// </summary>
public class CanvasWidth : Behaviour
{
    const float LandscapeReferenceHeight = 1000f;

    protected override void Awake()
    {
        var scaler = GetComponent<CanvasScaler>();
        if (!scaler) return;
        int w = Screen.width, h = Screen.height;
        if (h / w > 1) return;
        scaler.referenceResolution = new Vector2(ScreenFit.WidthAtStandardHeight(w, h), LandscapeReferenceHeight);
    }
}
