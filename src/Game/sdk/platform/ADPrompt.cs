using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>The "no video right now" notice: its picture slides in to the centre, then up and out, and the notice goes.</summary>
public class ADPrompt : MyBehaviour
{
    public const string Template = "ADPrompt";
    public const string NoVideoText = "暂无视频，请稍后再试";
    const float OutY = 800f;
    const float DestroyAfter = 0.1f;

    public Text text;
    public Image image;
    public float 移动时间 = 1f;
    public float 等待时间 = 1f;

    public static ADPrompt Create() => CommonFunction.InstancePrefab<ADPrompt>(Template, LayerControl.LayerWindowUI);

    public override void OnStart()
    {
        if (!image) return;
        Transform picture = image.transform;
        Tween.Sequence().SetLink(gameObject)
            .Append(picture.DOLocalMove(Vector3.zero, 等待时间))
            .Append(picture.DOLocalMove(new Vector3(0f, OutY, 0f), 移动时间))
            .AppendInterval(DestroyAfter)
            .AppendCallback(() => Destroy(gameObject));
    }
}
