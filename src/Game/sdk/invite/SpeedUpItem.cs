using Engine.Rendering;
using Engine.UI;

namespace brimorakit;

/// <summary>A row of the level-clear grab's speed-up list: a name, what that person added to the balance, and their avatar.</summary>
public class SpeedUpItem : Behaviour
{
    public const string TipsText = "已加速%s%y";

    public Text Lb_Name;
    public Text Lb_SpeedUpTips;
    public CircleImage I_Icon;
    Dictionary<string, string> _data = new();

    protected override void Start() => transform.localScale = Vector3.one;

    /// <summary>The row from the keys "name", "amount" (fen, as text) and "userIcon" (avatar address).</summary>
    public void init(Dictionary<string, string> data)
    {
        _data = data ?? new();
        CommFun.SetLabel(Lb_Name, _data.GetValueOrDefault("name") ?? "");
        int fen = int.TryParse(_data.GetValueOrDefault("amount"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int f) ? f : 0;
        CommFun.SetLabel(Lb_SpeedUpTips, TipsText, CommFun.ConvertToYuan(fen));
        _fillIcon();
    }

    void _fillIcon()
    {
        string address = _data.GetValueOrDefault("userIcon");
        if (string.IsNullOrEmpty(address)) return;
        RemotePicture.Load(address, picture =>
        {
            if (picture == null || !I_Icon) return;
            I_Icon.sprite = Sprite.Create(picture, new Rect(0f, 0f, picture.width, picture.height), new Vector2(0.5f, 0.5f));
        });
    }
}
