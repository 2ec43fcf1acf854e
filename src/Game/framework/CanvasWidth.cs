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
        scaler.referenceResolution = ReferenceFor(Screen.width, Screen.height, scaler.referenceResolution);
    }

    /// <summary>The scaler's reference resolution on a screen of that size, given the one it was built with.</summary>
    public static Vector2 ReferenceFor(int w, int h, Vector2 built) =>
        h / w > 1 ? built : new Vector2(ScreenFit.WidthAtStandardHeight(w, h), LandscapeReferenceHeight);
}
