using System.Globalization;
using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>
/// A winner ticker line: a made-up masked player who cashed out an amount, or won a phone, minutes ago (the
/// product's own invented lines). It rises through the ticker area for 16 s and is gone.
/// </summary>
public class textRecord : Behaviour
{
    public const string Template = "TextRecord";
    const float RiseTo = 400f, RiseSeconds = 16f, LineGap = 24f;
    const float FallbackAmount = 0.3f;

    public Text nameText;
    public float 移动时间 = 1f;
    public float 等待时间 = 1f;
    public List<float> randomMoneyList = new();

    public static textRecord Create(Transform parent) => CommonFunction.InstancePrefab<textRecord>(Template, parent);

    static string Minutes() => Random.Range(1, 30).ToString(CultureInfo.InvariantCulture);

    /// <summary>Nine draws in ten pick among the first five amounts; an index past the list shows 0.3.</summary>
    public float PickAmount()
    {
        int index = Random.Range(0, 100) < 90 ? Random.Range(0, 5) : Random.Range(0, Math.Max(randomMoneyList.Count, 1));
        return index < randomMoneyList.Count ? randomMoneyList[index] : FallbackAmount;
    }

    public void doMoveToUp(Rect rect)
    {
        CommonFunction.SetLabel(nameText, redbagConfig.GetChinessName() + "在" + Minutes() + "分钟前成功提-现" + PickAmount().ToString(CultureInfo.InvariantCulture) + "元");
        Rise(rect);
    }

    public void doMoveToUpByText(Rect rect, string str)
    {
        CommonFunction.SetLabel(nameText, redbagConfig.GetChinessName() + "在" + Minutes() + "分钟前成功抽中iphone12一台");
        if (nameText) nameText.color = new Color(0.9f, 0.2f, 0.2f, 1f);
        Rise(rect);
    }

    void Rise(Rect rect)
    {
        Transform line = nameText ? nameText.transform : transform;
        line.localPosition = new Vector3(0f, -rect.height / 2f - LineGap, 0f);
        line.DOLocalMoveY(RiseTo, RiseSeconds).SetLink(gameObject).OnComplete(() => Destroy(gameObject));
    }

    public void showText(string textStr)
    {
        CommonFunction.SetLabel(nameText, textStr);
        Transform line = nameText ? nameText.transform : transform;
        Tween.Sequence().SetLink(gameObject)
            .Append(line.DOLocalMove(Vector3.zero, 等待时间))
            .Append(line.DOLocalMove(new Vector3(0f, 800f, 0f), 移动时间))
            .AppendCallback(() => Destroy(gameObject, 0.1f));
    }
}
