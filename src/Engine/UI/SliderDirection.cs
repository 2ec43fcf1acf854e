namespace Engine.UI;

/// <summary>Which way a slider or scroll bar grows.</summary>
public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

internal static class SliderDirectionExtensions
{
    public static int Axis(this SliderDirection d) => d is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
    public static bool Reversed(this SliderDirection d) => d is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>Sets anchors along the direction's axis and spans the other axis fully; writes only on change.</summary>
    public static void SetAnchorsAlong(this RectTransform rt, int axis, float min, float max)
    {
        Vector2 aMin = Vector2.zero, aMax = Vector2.one;
        aMin[axis] = min;
        aMax[axis] = max;
        if (rt.anchorMin != aMin) rt.anchorMin = aMin;
        if (rt.anchorMax != aMax) rt.anchorMax = aMax;
    }
}
