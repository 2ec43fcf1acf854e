/*
 * Maps the property names used in animation clips to float getters and setters on engine objects.
 * The table is built once, when the type is first used, and is only read afterwards.
 * AnimationClip.SetCurve looks an entry up with Find and stores it in the curve; Resolve then
 * picks the object on a GameObject that Get and Set are to work on.
 */
using Engine.UI;

namespace Engine.Animation;

/// <summary>A float a clip can drive: its owner type, its name in clips, and how to read and write it.</summary>
internal sealed record AnimatedProperty(Type Owner, string Name, Func<Object, float> Get, Action<Object, float> Set)
{
    /// <summary>
    /// The owner test accepts derived types, so RectTransform also finds "localPosition.x", which
    /// is listed under Transform.
    /// </summary>
    static readonly AnimatedProperty[] Table = BuildTable();

    /// <summary>The property of that name on that type (or a base of it), or null.</summary>
    public static AnimatedProperty? Find(Type type, string name) =>
        Table.FirstOrDefault(p => p.Name == name && p.Owner.IsAssignableFrom(type));

    public static IEnumerable<string> NamesFor(Type type) => Table.Where(p => p.Owner.IsAssignableFrom(type)).Select(p => p.Name);

    /// <summary>The object on <paramref name="go"/> that carries the property, or null when there is none.</summary>
    public Object? Resolve(GameObject go, Type requested) =>
        requested == typeof(GameObject) ? go : go.GetComponent(requested);

    static AnimatedProperty[] BuildTable()
    {
        var list = new List<AnimatedProperty>();
        Vector3Axes(list, "localPosition", t => t.localPosition, (t, v) => t.localPosition = v);
        Vector3Axes(list, "localScale", t => t.localScale, (t, v) => t.localScale = v);
        Vector3Axes(list, "localEulerAngles", t => t.localEulerAngles, (t, v) => t.localEulerAngles = v);
        // The vector is assigned whole, so the other axis is read back to keep its value.
        Of<RectTransform>(list, "anchoredPosition.x", t => t.anchoredPosition.x, (t, v) => t.anchoredPosition = new Vector2(v, t.anchoredPosition.y));
        Of<RectTransform>(list, "anchoredPosition.y", t => t.anchoredPosition.y, (t, v) => t.anchoredPosition = new Vector2(t.anchoredPosition.x, v));
        Of<Graphic>(list, "color.r", g => g.color.r, (g, v) => g.color.r = v);
        Of<Graphic>(list, "color.g", g => g.color.g, (g, v) => g.color.g = v);
        Of<Graphic>(list, "color.b", g => g.color.b, (g, v) => g.color.b = v);
        Of<Graphic>(list, "color.a", g => g.color.a, (g, v) => g.color.a = v);
        Of<Image>(list, "fillAmount", i => i.fillAmount, (i, v) => i.fillAmount = v);
        Of<CanvasGroup>(list, "alpha", g => g.alpha, (g, v) => g.alpha = v);
        // Flags travel as 0 or 1, and exactly 0.5 counts as off.
        Of<Behaviour>(list, "enabled", b => b.enabled ? 1f : 0f, (b, v) => b.enabled = v > 0.5f);
        Of<GameObject>(list, "active", g => g.activeSelf ? 1f : 0f, (g, v) => g.SetActive(v > 0.5f));
        return list.ToArray();
    }

    /// <summary>
    /// Erases T behind casts so one table holds all owners; passing an object of another type
    /// throws InvalidCastException.
    /// </summary>
    static void Of<T>(List<AnimatedProperty> list, string name, Func<T, float> get, Action<T, float> set) where T : Object =>
        list.Add(new AnimatedProperty(typeof(T), name, o => get((T)o), (o, v) => set((T)o, v)));

    static void Vector3Axes(List<AnimatedProperty> list, string name, Func<Transform, Vector3> get, Action<Transform, Vector3> set)
    {
        string[] axes = { "x", "y", "z" };
        for (int i = 0; i < 3; i++)
        {
            // The lambdas need their own copy: they would share i, which is 3 once the loop ends.
            int axis = i;
            Of<Transform>(list, $"{name}.{axes[i]}", t => get(t)[axis], (t, v) =>
            {
                // Changes one axis of the current vector: writing 2 to y of (1, 5, 3) sets (1, 2,
                // 3), so curves on separate axes don't undo each other.
                Vector3 value = get(t);
                value[axis] = v;
                set(t, value);
            });
        }
    }
}
