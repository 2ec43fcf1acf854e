/*
 * Fills one wheel sector's picture and label from a configuration row. Create instantiates the
 * prefab under a parent, then one of the three init methods turns its row into a sprite id and a
 * text. All three end in Show, which applies both.
 */
using System.Globalization;
using Engine.UI;

namespace Game;

/// <summary>One sector's prize on a wheel: its picture and its amount.</summary>
public class luckItem : Behaviour
{
    public const string Template = "luckItem";

    public Image picImg;
    public Text textfont;
    public Turntable turnData;

    public static luckItem Create(Transform parent) => CommonFunction.InstancePrefab<luckItem>(Template, parent);

    /// <summary>
    /// Invariant culture keeps the decimal point on every device locale, so 0.5 gives "0.5" and not
    /// "0,5".
    /// </summary>
    static string Amount(float value) => value.ToString(CultureInfo.InvariantCulture);

    public void initeveryDayLuck(Turntable sector)
    {
        turnData = sector;
        switch (sector.everyDayType)
        {
            case "money":
                Show("HongBao_01", Amount(sector.everyDayNum) + "元");
                break;
            case "iphone":
                Show("iphone", "iphone");
                break;
            default:
                Show(ConfigManager.getPicName(sector.everyDayType), "X " + Amount(sector.everyDayNum));
                break;
        }
    }

    public void initLuckyDraw(RotaryInfo sector) => Show(ConfigManager.getPicName(sector.rewardType), Amount(sector.number) + "元");

    /// <summary>A "Turntable" row of the 99 wheel: rewardTypeNum is type.number.</summary>
    public void InitItem(Turntable sector)
    {
        turnData = sector;
        // Only the first two pieces are used: "a.3" gives type "a" and text "X3", while null gives
        // an empty type and "X".
        string[] parts = (sector.rewardTypeNum ?? "").Split('.');
        string number = parts.Length > 1 ? parts[1] : "";
        string text = parts[0] switch { "money" => "满一百", "money1" => "0.01元", _ => "X" + number };
        Show(ConfigManager.getPicName(parts[0]), text);
    }

    void Show(string spriteId, string text)
    {
        // An empty sprite id keeps the picture already there; the text is still set.
        if (picImg && spriteId != "") picImg.sprite = LoadManager.LoadSprite(spriteId);
        CommonFunction.SetLabel(textfont, text);
    }
}
