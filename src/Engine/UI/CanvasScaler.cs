namespace Engine.UI;

/// <summary>Chooses a root canvas's scale factor from the screen size.</summary>
public sealed class CanvasScaler : Behaviour
{
    public enum ScaleMode { ConstantPixelSize, ScaleWithScreenSize }
    public enum ScreenMatchMode { MatchWidthOrHeight, Expand, Shrink }

    public ScaleMode uiScaleMode = ScaleMode.ScaleWithScreenSize;
    public Vector2 referenceResolution = new(720f, 1280f);
    public ScreenMatchMode screenMatchMode = ScreenMatchMode.MatchWidthOrHeight;
    /// <summary>0 matches the width, 1 the height, values between blend them logarithmically.</summary>
    public float matchWidthOrHeight;
    public float scaleFactor = 1f;
    /// <summary>Sprite pixels that make one canvas unit at scale 1 (images' pixels per unit are relative to it).</summary>
    public float referencePixelsPerUnit = 100f;

    public float ComputeScaleFactor(float screenWidth, float screenHeight)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize) return scaleFactor;
        // Asked every frame for a screen that seldom changes: the last answer stands while its inputs do.
        var inputs = (screenWidth, screenHeight, referenceResolution, screenMatchMode, matchWidthOrHeight);
        if (answered && lastInputs.Equals(inputs)) return lastFactor;
        float rx = screenWidth / referenceResolution.x, ry = screenHeight / referenceResolution.y;
        lastFactor = screenMatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(rx, ry),
            ScreenMatchMode.Shrink => MathF.Max(rx, ry),
            _ => MathF.Pow(2f, Mathf.LerpUnclamped(MathF.Log2(rx), MathF.Log2(ry), matchWidthOrHeight)),
        };
        lastInputs = inputs;
        answered = true;
        return lastFactor;
    }

    (float, float, Vector2, ScreenMatchMode, float) lastInputs;
    float lastFactor;
    bool answered;

    protected internal override void OnEnable() => GetComponent<Canvas>()?.FitToScreen();
}
