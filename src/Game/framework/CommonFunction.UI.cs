using Engine.UI;

namespace Game;

/// <summary>
/// Interface setters and destroy helpers. Each setter skips a missing target (null or destroyed), so panels
/// can set their elements without testing for optional ones first.
/// </summary>
public static partial class CommonFunction
{
    public static void SetActive(bool isActive, params GameObject[] objects)
    {
        foreach (GameObject go in objects)
            if (go) go.SetActive(isActive);
    }

    public static void SetActive2(bool isActive, params Transform[] nodes)
    {
        foreach (Transform node in nodes)
            if (node) node.gameObject.SetActive(isActive);
    }

    public static void SetActive3(bool isActive, List<GameObject> list)
    {
        if (list == null) return;
        foreach (GameObject go in list)
            if (go) go.SetActive(isActive);
    }

    public static void SetLabel(Text label, string text)
    {
        if (label) label.text = text;
    }

    public static void SetLabel(Text label, object value) => SetLabel(label, TextOf(value));

    /// <summary>An id the loader does not know leaves the image without a sprite.</summary>
    public static void SetSprite(Image image, string id)
    {
        if (image) image.sprite = LoadSprite(id);
    }

    public static void SetMaterial(Image image, string id)
    {
        if (image) image.material = LoadMaterial(id);
    }

    public static void SetFillAmount(Image image, float value)
    {
        if (image) image.fillAmount = value;
    }

    public static void SetImageGray(Image image, bool isGray)
    {
        if (image) image.material = isGray ? LoadMaterial(GrayMaterialId) : null;
    }

    public static void SetSlider(Slider slider, float value)
    {
        if (slider) slider.value = value;
    }

    /// <summary>Shows exactly the object at <paramref name="index"/>; every entry must be present.</summary>
    public static void ShowItem(List<GameObject> list, int index)
    {
        for (int i = 0; i < list.Count; i++) list[i].SetActive(i == index);
    }

    /// <summary>A bar of n pieces: piece i shows once the progress reaches (i + 1) / n.</summary>
    public static void SetObjcetProgress(List<GameObject> list, float progress)
    {
        float p = Mathf.Clamp01(progress);
        SetEachPresent(list, (i, n) => p >= (i + 1) / (float)n);
    }

    public static void SetObjcetProgress2(List<GameObject> list, float progress)
    {
        float p = Mathf.Clamp01(progress);
        SetEachPresent(list, (i, n) => p <= i / (float)n);
    }

    public static void SetObjcetProgressIndex(List<GameObject> list, int index) =>
        SetEachPresent(list, (i, _) => i < index);

    static void SetEachPresent(List<GameObject> list, Func<int, int, bool> isShown)
    {
        if (list == null) return;
        for (int i = 0; i < list.Count; i++)
            if (list[i]) list[i].SetActive(isShown(i, list.Count));
    }

    /// <summary>count points spread evenly from 0 to 1.</summary>
    public static List<float> CountDistribute(int count)
    {
        var points = new List<float> { 0f };
        for (int i = 1; i < count; i++) points.Add(i / (float)(count - 1));
        return points;
    }

    public static int IsProgressDistribute(float progress, int count)
    {
        List<float> points = CountDistribute(count);
        int above = points.FindIndex(p => p > progress);
        return above < 0 ? count - 1 : above - 1;
    }

    public static bool IsProgressDifferent(float progress1, float progress2, int count) =>
        IsProgressDistribute(progress1, count) != IsProgressDistribute(progress2, count);

    public static bool IsProgressDifferentInc(float progress1, float progress2, int count) =>
        IsProgressDifferent(progress1, progress2, count) && progress1 < progress2;

    public static void Destroy(Object obj)
    {
        if (obj) Object.Destroy(obj);
    }

    /// <summary>Destruction waits for the end of the frame, so walking the children while destroying is safe.</summary>
    public static void DestroyChild(GameObject obj)
    {
        if (!obj) return;
        foreach (Transform child in obj.transform) Object.Destroy(child.gameObject);
    }

    public static void DestroyList<T>(List<T> list) where T : Object
    {
        if (list == null) return;
        foreach (T item in list) Destroy(item);
        list.Clear();
    }

    /// <summary>Destroys the objects that carry the listed components.</summary>
    public static void Destory<T>(List<T> list) where T : Component
    {
        if (list == null) return;
        foreach (T item in list)
            if (item) Object.Destroy(item.gameObject);
    }

    public static void HideScenesGameObject(string name)
    {
        GameObject found = GameObject.Find(name);
        if (found) found.SetActive(false);
    }
}
