using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>
/// A one-line toast of the reward panels. Each call makes its own toast under the window layer: it holds still
/// for <see cref="等待时间"/>, rises to 800 over <see cref="移动时间"/> and is destroyed 0.1 s after, so
/// several toasts may be on screen at once.
/// </summary>
public class TextUp : Behaviour
{
    public const string Template = "TextUp";
    static readonly Vector3 RiseTo = new(0f, 800f, 0f);
    const float DestroyDelay = 0.1f;

    public float 移动时间 = 1f;
    public float 等待时间 = 1f;
    public Text fontText;

    public static TextUp Create() => CommonFunction.InstancePrefab<TextUp>(Template, LayerControl.LayerWindowUI);

    /// <summary>Makes a toast and shows <paramref name="text"/> on it; without the template the text is only logged.</summary>
    public static void Show(string text)
    {
        TextUp toast = Create();
        if (!toast)
        {
            Log.Warning("toast (no template): " + text);
            return;
        }
        toast.setText(text);
    }

    public void setText(string text)
    {
        CommonFunction.SetLabel(fontText, text);
        doMoveToUp();
    }

    void doMoveToUp()
    {
        Vector3 origin = transform.localPosition;
        Tween.Sequence().SetLink(gameObject)
            .Append(transform.DOLocalMove(origin, 等待时间))
            .Append(transform.DOLocalMove(RiseTo, 移动时间))
            .AppendCallback(() => Destroy(gameObject, DestroyDelay));
    }
}
