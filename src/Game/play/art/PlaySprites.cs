namespace Game;

/// <summary>
/// Painters of the level screen's pictures (loading bar, top bar, goal slots, win, revive and fail panels) and
/// the goal icons the settings asset names, one line each; the sprite book includes this table. Goal icons of
/// board pieces are drawn by the board's own painters, so a goal looks like the piece it counts.
/// </summary>
public static class PlaySprites
{
    public static readonly IReadOnlyDictionary<string, Func<PaintedSprite>> Table = new Dictionary<string, Func<PaintedSprite>>
    {
        [PlaySpriteId.BarTrack] = () => SpriteArt.Panel(Palette.Hex(0xC8643C), 16, 0f),
        [PlaySpriteId.BarFill] = () => PlayArt.Bar(392, 28, Palette.Sun, Palette.Hex(0xFF8A1E)),
        [PlaySpriteId.TopBar] = () => SpriteArt.Panel(Palette.WithAlpha(Palette.Paper, 0.94f), 34),
        [PlaySpriteId.MovesDisc] = () => PlayArt.Ring(128, Palette.Coral, Palette.Paper),
        [PlaySpriteId.GoalShade] = () => SpriteArt.Panel(Palette.Hex(0xEEF3FA), 20, 0f),
        [PlaySpriteId.Tick] = () => SpriteArt.Badge(44, Palette.Leaf, Glyphs.Check),
        [PlaySpriteId.Star] = () => PlayArt.Star(72, Palette.Sun),
        [PlaySpriteId.WinBadge] = () => PlayArt.StarBadge(150, Palette.Sun),
        [PlaySpriteId.MovesBadge] = () => SpriteArt.Disc(128, Palette.Sky),
        [PlaySpriteId.FailBadge] = () => PlayArt.BrokenHeartBadge(150, Palette.Hex(0x8E7CC3)),
        [PlaySpriteId.RedBag] = () => PlayArt.RedPacket(64, 80),
        [PlaySpriteId.Banner] = () => SpriteArt.Panel(Palette.Coral, 26),
        [PlaySpriteId.LoadingBackdrop] = () => SpriteArt.Backdrop(360, 640, Palette.Hex(0xFFD36E), Palette.Hex(0xFF7A59), 5),
        [PlaySpriteId.Sparkle] = () => PlayArt.Sparkle(24),
        [PlaySpriteId.SkillSlot] = () => PlayArt.Ring(96, Palette.Hex(0x5B6CC8), Palette.Paper),
        [PlaySpriteId.SkillCount] = () => SpriteArt.Disc(36, Palette.Coral),
        [PlaySpriteId.SkillGlow] = () => PlayArt.Glow(136, Palette.Sun),
        [PlaySpriteId.SkillBar] = () => SpriteArt.Panel(Palette.WithAlpha(Palette.PaperWarm, 0.94f), 30, 0.18f),
        [PlaySpriteId.SettingsButton] = () => SpriteArt.Badge(60, Palette.Sky, PlayGlyphs.Gear),
        [PlaySpriteId.SwitchOn] = () => PlayArt.Switch(112, 56, Palette.Leaf, true),
        [PlaySpriteId.SwitchOff] = () => PlayArt.Switch(112, 56, Palette.Stone, false),
        [PlaySpriteId.MusicIcon] = () => SpriteArt.Badge(72, Palette.Sun, PlayGlyphs.Note),
        [PlaySpriteId.SoundIcon] = () => SpriteArt.Badge(72, Palette.Sky, PlayGlyphs.Speaker),
        [PlaySpriteId.ShareButton] = () => SpriteArt.Badge(44, Palette.Shade(Palette.Leaf, 0.3f), PlayGlyphs.Share),
        [BoosterArt.HammerIcon] = () => new PaintedSprite(EffectArt.Hammer.texture, Vector4.zero),
        [BoosterArt.ChangeIcon] = () => SpriteArt.Badge(96, Palette.Sky, PlayGlyphs.Shuffle),
        [PlaySpriteId.GuideFinger] = GuideArt.Finger,
        [PlaySpriteId.GuideCard] = GuideArt.Card,
    };

    /// <summary>Goal icons by the settings asset's names, drawn by the board painter of the piece they count.</summary>
    public static readonly IReadOnlyDictionary<string, string> GoalIconPieces = new Dictionary<string, string>
    {
        ["Icon_Red"] = "Icon1",
        ["Icon_Orange"] = "Icon2",
        ["Icon_Yellow"] = "Icon3",
        ["Icon_Green"] = "Icon4",
        ["Icon_Blue"] = "Icon5",
        ["Icon_Purple"] = "Icon6",
        ["Icon_Rocket0"] = "Rocket0",
        ["Icon_Rocket1"] = "Rocket1",
        ["Icon_Bomb"] = "Bomb0",
        ["Icon_Bubble"] = "Bubble",
        ["Icon_DriftingBottle"] = "Pingzhongshi1",
        ["Icon_Collect1"] = "Collect1",
        ["Icon_Collect2"] = "Collect2",
        ["Icon_Dianhua"] = "Dianhua",
        ["Icon_Gold"] = "GoldBlock",
        ["Icon_Ball"] = "Ball_1",
        ["Icon_Bookshelf"] = "BookCase",
        ["Icon_Stove"] = "deng2",
        ["Icon_Crown"] = "Crown_1",
        ["Icon_GoldCup"] = "GoldCup",
    };

    /// <summary>The booster pictures that are board pieces, drawn by the piece's painter.</summary>
    public static readonly IReadOnlyDictionary<string, string> BoosterIconPieces = new Dictionary<string, string>
    {
        [BoosterArt.RocketIcon] = "RocketCorss",
        [BoosterArt.BombIcon] = "Bomb0",
        [BoosterArt.WindmillIcon] = "Windmill0",
    };

    /// <summary>Adds this table and the goal icons to the book's painters; a name already there keeps its painter.</summary>
    public static void AddTo(Dictionary<string, Func<PaintedSprite>> painters)
    {
        foreach ((string name, Func<PaintedSprite> paint) in Table) painters.TryAdd(name, paint);
        foreach ((string icon, string piece) in GoalIconPieces.Concat(BoosterIconPieces))
            if (painters.TryGetValue(piece, out Func<PaintedSprite> paint)) painters.TryAdd(icon, paint);
    }
}
