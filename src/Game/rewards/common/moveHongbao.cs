using System.Globalization;
using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>The amount just credited, flying to the balance label: it waits, flies for <see cref="FlyTime"/> and is gone.</summary>
public class moveHongbao : Behaviour
{
    public const string Template = "moveHongbao";

    public float FlyTime = 2f;
    public float waitTime = 1f;
    public Text text;

    public void moveToRedPos(Vector3 target, float amount)
    {
        CommonFunction.SetLabel(text, amount.ToString(CultureInfo.InvariantCulture) + "元");
        Tween.Sequence().SetLink(gameObject)
            .AppendInterval(waitTime)
            .Append(transform.DOMove(target, FlyTime))
            .AppendCallback(() => Destroy(gameObject));
    }
}
