namespace Engine.UI;

/// <summary>
/// Reads the combined layout sizes of an object from its <see cref="ILayoutElement"/> components: per
/// property the element with the highest priority that has an opinion (value 0 or more) wins, ties take
/// the largest value. Preferred sizes are never below minimum sizes.
/// </summary>
public static class LayoutUtility
{
    static readonly Func<ILayoutElement, float> MinW = e => e.minWidth, PrefW = e => e.preferredWidth, FlexW = e => e.flexibleWidth;
    static readonly Func<ILayoutElement, float> MinH = e => e.minHeight, PrefH = e => e.preferredHeight, FlexH = e => e.flexibleHeight;

    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);
    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);
    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => GetLayoutProperty(rect, MinW, 0f);
    public static float GetPreferredWidth(RectTransform rect) => MathF.Max(GetMinWidth(rect), GetLayoutProperty(rect, PrefW, 0f));
    public static float GetFlexibleWidth(RectTransform rect) => GetLayoutProperty(rect, FlexW, 0f);
    public static float GetMinHeight(RectTransform rect) => GetLayoutProperty(rect, MinH, 0f);
    public static float GetPreferredHeight(RectTransform rect) => MathF.Max(GetMinHeight(rect), GetLayoutProperty(rect, PrefH, 0f));
    public static float GetFlexibleHeight(RectTransform rect) => GetLayoutProperty(rect, FlexH, 0f);

    public static float GetLayoutProperty(RectTransform rect, Func<ILayoutElement, float> property, float defaultValue)
    {
        if (rect == null) return 0f;
        Pick pick = Pick.From(defaultValue);
        IReadOnlyList<Component> comps = rect.gameObject.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement element || comps[i] is Behaviour { isActiveAndEnabled: false }) continue;
            pick.Offer(property(element), element);
        }
        return pick.result;
    }

    /// <summary>
    /// The minimum, preferred and flexible sizes along an axis in one walk over the components, as the three
    /// single reads give them: a group asks for all three of every child, twice a frame.
    /// </summary>
    internal static (float min, float preferred, float flexible) GetSizes(RectTransform rect, int axis)
    {
        if (rect == null) return (0f, 0f, 0f);
        Pick min = Pick.From(0f), preferred = Pick.From(0f), flexible = Pick.From(0f);
        bool across = axis == 0;
        IReadOnlyList<Component> comps = rect.gameObject.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement e || comps[i] is Behaviour { isActiveAndEnabled: false }) continue;
            min.Offer(across ? e.minWidth : e.minHeight, e);
            preferred.Offer(across ? e.preferredWidth : e.preferredHeight, e);
            flexible.Offer(across ? e.flexibleWidth : e.flexibleHeight, e);
        }
        return (min.result, MathF.Max(min.result, preferred.result), flexible.result);
    }

    // One property's pick among an object's elements: the highest priority with an opinion, ties the largest.
    struct Pick
    {
        public float result;
        int bestPriority;

        public static Pick From(float defaultValue) => new() { result = defaultValue, bestPriority = int.MinValue };

        public void Offer(float value, ILayoutElement element)
        {
            if (value < 0f) return;
            int priority = element.layoutPriority;
            if (priority > bestPriority)
            {
                bestPriority = priority;
                result = value;
            }
            else if (priority == bestPriority && value > result) result = value;
        }
    }

    /// <summary>Counts changes of whether something opts out of layout; groups that skip unchanged children read it.</summary>
    internal static int ignorerChanges;

    /// <summary>Tells the layout that an <see cref="ILayoutIgnorer"/>'s answer may have changed.</summary>
    public static void IgnorerChanged() => ignorerChanges++;

    /// <summary>Whether an object is left out of its parent's layout.</summary>
    public static bool IsIgnored(GameObject go)
    {
        IReadOnlyList<Component> comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is ILayoutIgnorer { ignoreLayout: true } && comps[i] is Behaviour { isActiveAndEnabled: true }) return true;
        return false;
    }
}
