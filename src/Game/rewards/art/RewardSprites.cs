using Engine.Rendering;

namespace Game;

/// <summary>
/// Pictures of the reward panels by the names the reward tables use, one line each; the sprite book
/// includes this table. Booster prizes show the booster bar's own icons.
/// </summary>
public static class RewardSprites
{
    public const string WheelDisc = "reward_wheel_disc";
    public const string WheelPointer = "reward_wheel_pointer";
    public const string ButtonDisc = "reward_btn_disc";
    public const string RedPacketIcon = "HongBao_01";
    /// <summary>A stretchable gold panel for coupon strips and highlights.</summary>
    public const string GoldPanel = "reward_gold_panel";

    static readonly IReadOnlyDictionary<string, Func<PaintedSprite>> Table = new Dictionary<string, Func<PaintedSprite>>
    {
        [RedPacketIcon] = () => PlayArt.RedPacket(64, 80),
        ["HongBao_02"] = () => HongBaoArt.Opened(64, 80),
        ["cathongbaoicon"] = () => PlayArt.RedPacket(64, 80),
        ["coinbg"] = () => PlayArt.Ring(72, Palette.Sun, Palette.Hex(0xF0A400)),
        ["iphone"] = () => PrizeArt.Phone(48, 84),
        ["cashcoupon"] = () => PrizeArt.Coupon(84, 52),
        [GoldPanel] = () => SpriteArt.Panel(Palette.Hex(0xF7B733), 10, 0.2f),
        [WheelDisc] = () => PlayArt.Ring(520, Palette.Hex(0xFFF3DC), Palette.Hex(0xE8453C)),
        [WheelPointer] = () => SpriteArt.Badge(112, Palette.Hex(0xE8453C), Glyphs.Notice),
        [ButtonDisc] = () => PlayArt.Ring(96, Palette.Paper, Palette.Hex(0xF4C27A)),
    };

    /// <summary>The booster prizes' icons: "skill1" (hammer) shows "item1", "skill2" (rocket) "item3", "skill3" (bomb) "item2".</summary>
    static readonly (string prize, string icon)[] BoosterPrizes =
    [
        ("item1", BoosterArt.HammerIcon), ("item2", BoosterArt.BombIcon), ("item3", BoosterArt.RocketIcon),
        ("item4", BoosterArt.WindmillIcon), ("item5", BoosterArt.ChangeIcon),
    ];

    public static void AddTo(Dictionary<string, Func<PaintedSprite>> painters)
    {
        foreach ((string name, Func<PaintedSprite> paint) in Table) painters.TryAdd(name, paint);
        foreach ((string prize, string icon) in BoosterPrizes)
            if (painters.TryGetValue(icon, out Func<PaintedSprite> paint)) painters.TryAdd(prize, paint);
    }
}
