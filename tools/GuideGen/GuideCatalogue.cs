/*
 * Holds the tutorial data as one static list, built when the class is initialised. Each entry
 * starts from a board made by Draw or Paint, in some cases passed through Gaps or DropOffs, then
 * chained through GuideBoard's setters for obstacles, edges and roles; the steps after it name
 * cells on that same board. At and Size come from GuideBoard through the static import, so
 * positions are (row, column) with row 0 at the bottom. Nothing here compares steps with boards,
 * so after changing a board recheck each of its steps by hand.
 */
using static Tools.GuideGen.GuideBoard;

namespace Tools.GuideGen;

/// <summary>
/// The 34 tutorials, one per level where a mechanic is first met, and every one of those levels ships: the
/// showcase levels 1 to 8, then the generated levels that bring boxes, ice and cages, bombs, the special pairs
/// and the specials a board starts with (52 to 136, 21 apart), and from there one mechanic every 23 levels
/// (159 to 504; 15 or 16 apart from 297 to 389, where gaps and expanders come in), none on a boss level. Every
/// script plays from the top of its board down and keeps each
/// step clear of the columns and rows the earlier steps disturb, so each step meets the board it was written for.
/// </summary>
public static class GuideCatalogue
{
    /// <summary>
    /// What a step does at its cell, passed as the second argument of GuideStep. These are actions,
    /// not piece codes: Rocket = 2 uses the rocket tool, whereas 2 in a board's Layout layer is a
    /// red piece. Setting off a rocket, bomb or windmill that already lies on the board is
    /// therefore a Tap, as in level 2, where the second step taps the rocket the first one made.
    /// </summary>
    const int Tap = 0, Hammer = 1, Rocket = 2, Bomb = 3, Windmill = 4, Shuffle = 5;
    /// <summary>
    /// Optional last argument of a step, given mostly where a special piece or tool goes off; steps
    /// without it take GuideStep's own default. The last step of level 136 passes a still larger
    /// 5000 directly.
    /// </summary>
    const int Long = 4000;
    /// <summary>
    /// Obstacle codes for the Layout2 layer, set by Obstacle for one cell or by Quad for a 2x2
    /// block. They do not replace the piece in the Layout layer: in level 28 the cage at (0, 3)
    /// sits over a painted G, which still counts as part of the row's G group. Gold, Bookshelf and
    /// GoldCup are placed only with Quad, which writes the same code and number to all four cells,
    /// so neighbouring quads must not overlap.
    /// </summary>
    const int Box = 400, Cage = 404, Stone = 405, Ice = 411, Ball = 422, ColourBox = 431, Gold = 419, Bookshelf = 429, GoldCup = 447;
    /// <summary>
    /// Also Layout2 codes, placed one cell at a time. Hit points default to 1; the second bottle of
    /// level 481 is given 2.
    /// </summary>
    const int Stove = 430, Bottle = 409, Crown = 445;
    /// <summary>
    /// Border-layer codes for Edge. Void cells are marked in this same layer, so an edge set on a
    /// '#' cell would turn it back into a playable one. The belts of level 6 form a closed ring of
    /// eight cells round (4, 4): right along row 5, down column 5, left along row 3 and up column
    /// 3. Each code must point at the next belt cell or the ring breaks.
    /// </summary>
    const int Bubble = 201, BeltUp = 204, BeltDown = 205, BeltLeft = 206, BeltRight = 207;
    /// <summary>
    /// Codes for Role, in the Collect layer. Both portal ends in level 297 carry the number 1. The
    /// inlet (5, 2) is the lowest playable cell of column 2 and the outlet (3, 6) the highest of
    /// column 6; FedThroughPortal(6) keeps that outlet from being marked as a source of new pieces.
    /// In level 359 the Expander starts at (3, 4) above three void cells: each clear removes two
    /// pieces and opens one cell, so the column drops three rows and the blue pair moves from rows
    /// 5 and 6 to rows 2 and 3.
    /// </summary>
    const int PortalIn = 300, PortalOut = 301, DropOff = 302, Expander = 304;
    /// <summary>
    /// Collectibles are placed with Piece, in the Layout layer, despite sharing a word with the
    /// Collect layer. Each one replaces the filler piece of its cell and so sits in the column like
    /// any other piece.
    /// </summary>
    const int Collect1 = 416, Collect2 = 410;

    /// <summary>
    /// Must stay above Lessons: static fields are initialised in textual order and Lessons calls
    /// Paint, which reads this array. Placed below, it would still be null and the whole class
    /// would fail to initialise.
    /// </summary>
    static readonly string[] Filler = Enumerable.Repeat(".........", 9).ToArray();

    /// <summary>
    /// Takes the full picture, top row first, for boards that need void cells or solid blocks of
    /// letters. GuideBoard's constructor throws unless it gets nine rows of nine letters.
    /// </summary>
    static GuideBoard Draw(params string[] rowsTopFirst) => new(rowsTopFirst);

    /// <summary>The filler board with the listed cells set to pieces (row, column, letter).</summary>
    static GuideBoard Paint(params (int row, int column, char piece)[] cells)
    {
        // Fresh character arrays for each call, so painting leaves the shared Filler unchanged.
        char[][] rows = Filler.Select(r => r.ToCharArray()).ToArray();
        // Flips the row, because the texts run top first while cells count from the bottom: (5, 2,
        // 'G') lands in rows[3][2], and the constructor turns text row 3 back into board row 5. A
        // cell listed twice keeps its last letter.
        foreach ((int row, int column, char piece) in cells) rows[Size - 1 - row][column] = piece;
        // Cells still '.' become red or yellow by the parity of row + column, so G, B, P and O
        // groups keep exactly their painted size. The pattern holds only until something falls: a
        // column that drops one row matches its neighbours' colours side by side and can form red
        // or yellow groups.
        return new GuideBoard(rows.Select(r => new string(r)).ToArray());
    }

    /// <summary>A row of pass-through cells from one column to another.</summary>
    static GuideBoard Gaps(GuideBoard board, int row, int fromColumn, int toColumn)
    {
        // Both ends are included: row 4 from column 1 to 7 opens cells 37 to 43 and leaves the two
        // edge columns ordinary. Gap also removes whatever piece was painted there.
        for (int column = fromColumn; column <= toColumn; column++) board.Gap(At(row, column));
        return board;
    }

    /// <summary>
    /// Makes the whole bottom row an exit and leaves its pieces in place, since roles have their
    /// own layer. Level 4 relies on exact stacking: in column 4 a collectible at row 4 stands on
    /// two B, which stand on two G. The first tap at (0, 4) clears the G and lowers it to row 2,
    /// the second clears the B now at the bottom and lowers it to row 0.
    /// </summary>
    static GuideBoard DropOffs(GuideBoard board)
    {
        for (int column = 0; column < Size; column++) board.Role(At(0, column), DropOff);
        return board;
    }

    /// <summary>
    /// Entries run in ascending level order, and a bad letter or row length in one of them stops
    /// the whole class from initialising. Steps play in the order listed, so a cell may recur once
    /// the board has changed. In level 136 tapping (6, 7) clears nine B and leaves a windmill
    /// there; tapping (5, 7) clears five G and leaves a rocket right below it; the third step taps
    /// (6, 7) again to set off the pair. Moving either of the first two taps could part the
    /// windmill from the rocket.
    /// </summary>
    public static readonly IReadOnlyList<GuideLesson> Lessons = new List<GuideLesson>
    {
        new(1, "相连同色方块的消除", true,
            Draw(".........", ".........", ".........", ".........", ".........", ".........", ".........", ".......PP", ".GG.BBBPP"),
            new GuideStep(At(0, 1), Tap, "点击两个以上相连的同色方块，就能消除它们"),
            new GuideStep(At(0, 5), Tap, "相连的方块越多，一次消除得越多"),
            new GuideStep(At(0, 7), Tap, "消除后上面的方块会落下来补位")),
        new(2, "火箭", true,
            Paint((5, 2, 'G'), (5, 3, 'G'), (5, 4, 'G'), (5, 5, 'G'), (5, 6, 'G'),
                (0, 1, 'B'), (0, 2, 'B'), (0, 3, 'B'), (0, 4, 'B'), (0, 5, 'B'), (0, 6, 'B')),
            new GuideStep(At(5, 4), Tap, "一次消除5个方块，得到横向火箭"),
            new GuideStep(At(5, 4), Tap, "点击火箭，整行方块一扫而空"),
            new GuideStep(At(0, 1), Tap, "一次消除6个方块，得到竖向火箭"),
            new GuideStep(At(0, 1), Tap, "竖向火箭清除整列方块")),
        new(3, "风车", true,
            Paint((0, 3, 'G'), (0, 4, 'G'), (0, 5, 'G'), (1, 3, 'G'), (1, 4, 'G'), (1, 5, 'G'), (2, 3, 'G'), (2, 4, 'G'), (2, 5, 'G'),
                (6, 1, 'G'), (4, 7, 'G'), (7, 4, 'G'), (8, 8, 'w')),
            new GuideStep(At(0, 4), Tap, "一次消除9个以上的方块，得到风车"),
            new GuideStep(At(0, 4), Tap, "点击风车，同一种颜色的方块全部消除", Long),
            new GuideStep(At(8, 8), Tap, "棋盘上现成的风车也可以直接点击", Long)),
        new(4, "收集物与出口", true,
            DropOffs(Paint((0, 4, 'G'), (1, 4, 'G'), (2, 4, 'B'), (3, 4, 'B'), (0, 6, 'P'), (1, 6, 'P')))
                .Piece(At(4, 4), Collect1).Piece(At(2, 6), Collect2),
            new GuideStep(At(0, 4), Tap, "消除收集物下面的方块，让它往下掉"),
            new GuideStep(At(0, 4), Tap, "收集物掉到底部出口就收集成功"),
            new GuideStep(At(0, 6), Tap, "把所有收集物都送到出口吧")),
        new(5, "金杯", true,
            DropOffs(Paint((0, 3, 'G'), (0, 4, 'G'), (1, 3, 'G'), (1, 4, 'G'), (0, 6, 'B'), (0, 7, 'B'), (0, 0, 'O'), (0, 1, 'O')))
                .Quad(At(2, 3), GoldCup, 0).Quad(At(1, 6), GoldCup, 0).Quad(At(1, 0), GoldCup, 0),
            new GuideStep(At(0, 3), Tap, "清空金杯下方的方块，金杯就会落下"),
            new GuideStep(At(0, 6), Tap, "金杯落到底部就收集成功"),
            new GuideStep(At(0, 1), Tap, "每个金杯都要送到底部哦")),
        new(6, "传送带", true,
            Paint((5, 3, 'G'), (5, 4, 'B'), (5, 5, 'O'), (4, 5, 'P'), (3, 5, 'G'), (3, 4, 'B'), (3, 3, 'O'), (4, 3, 'P'),
                (0, 1, 'G'), (0, 2, 'G'), (0, 6, 'B'), (0, 7, 'B'), (0, 0, 'P'), (1, 0, 'P'))
                .Edge(At(5, 3), BeltRight).Edge(At(5, 4), BeltRight).Edge(At(5, 5), BeltDown).Edge(At(4, 5), BeltDown)
                .Edge(At(3, 5), BeltLeft).Edge(At(3, 4), BeltLeft).Edge(At(3, 3), BeltUp).Edge(At(4, 3), BeltUp),
            new GuideStep(At(0, 1), Tap, "每消除一次，传送带上的方块就前进一格"),
            new GuideStep(At(0, 6), Tap, "留意传送带，方块会被送到新的位置"),
            new GuideStep(At(1, 0), Tap, "利用传送带凑出更大的消除")),
        new(7, "向上掉落", true,
            Paint((8, 1, 'G'), (8, 2, 'G'), (8, 6, 'B'), (8, 7, 'B'), (8, 4, 'P'), (7, 4, 'P')).Falling(Fall.Up),
            new GuideStep(At(8, 1), Tap, "这一关方块会往上掉落"),
            new GuideStep(At(8, 6), Tap, "新方块从底部补充上来"),
            new GuideStep(At(8, 4), Tap, "注意箭头方向，提前规划消除")),
        new(8, "横向掉落", true,
            Paint((1, 0, 'G'), (2, 0, 'G'), (5, 0, 'B'), (6, 0, 'B'), (7, 0, 'P'), (8, 0, 'P')).Falling(Fall.Left),
            new GuideStep(At(1, 0), Tap, "这一关方块会向左移动"),
            new GuideStep(At(5, 0), Tap, "新方块从右边补充进来"),
            new GuideStep(At(7, 0), Tap, "顺着方向消除，效率更高")),
        new(9, "木箱", true,
            Paint((0, 2, 'G'), (0, 3, 'G'), (0, 4, 'G'), (4, 5, 'B'), (4, 6, 'B'), (4, 7, 'B'), (2, 8, 'P'), (3, 8, 'P'))
                .Obstacle(At(1, 2), Box).Obstacle(At(1, 3), Box).Obstacle(At(1, 4), Box)
                .Obstacle(At(3, 5), Box, 2).Obstacle(At(3, 6), Box, 2).Obstacle(At(3, 7), Box, 2),
            new GuideStep(At(0, 3), Tap, "在木箱旁边消除方块，就能打碎木箱"),
            new GuideStep(At(4, 6), Tap, "厚木箱要多敲几次才会碎"),
            new GuideStep(At(2, 8), Tap, "把木箱全部打碎吧")),
        new(13, "冰块", true,
            Paint((1, 1, 'G'), (1, 2, 'G'), (1, 4, 'B'), (1, 5, 'B'), (1, 7, 'P'), (1, 8, 'P'))
                .Obstacle(At(0, 1), Ice).Obstacle(At(0, 2), Ice).Obstacle(At(0, 4), Ice).Obstacle(At(0, 5), Ice)
                .Obstacle(At(0, 7), Ice, 2).Obstacle(At(0, 8), Ice, 2),
            new GuideStep(At(1, 1), Tap, "在冰块旁边消除方块，冰块就会裂开"),
            new GuideStep(At(1, 4), Tap, "打碎冰块就能完成目标"),
            new GuideStep(At(1, 7), Tap, "厚冰块需要消除两次")),
        new(28, "牢笼", true,
            Paint((0, 2, 'G'), (0, 3, 'G'), (0, 4, 'G'), (0, 6, 'B'), (0, 7, 'B'), (1, 0, 'P'), (2, 0, 'P'))
                .Obstacle(At(0, 3), Cage).Obstacle(At(0, 6), Cage).Obstacle(At(2, 0), Cage, 2),
            new GuideStep(At(0, 2), Tap, "被锁住的方块不能点击，消除它所在的一组就能解开牢笼"),
            new GuideStep(At(0, 7), Tap, "牢笼打开后方块恢复自由"),
            new GuideStep(At(1, 0), Tap, "双层牢笼要解开两次")),
        new(52, "炸弹", true,
            Paint((0, 2, 'G'), (0, 3, 'G'), (0, 4, 'G'), (0, 5, 'G'), (1, 3, 'G'), (1, 4, 'G'), (1, 5, 'G'), (8, 7, 'b')),
            new GuideStep(At(0, 3), Tap, "一次消除7个以上的方块，得到炸弹"),
            new GuideStep(At(0, 3), Tap, "点击炸弹，炸掉周围一大片方块", Long),
            new GuideStep(At(8, 7), Tap, "炸弹威力很大，记得多多利用")),
        new(73, "火箭与火箭的组合", true,
            Paint((7, 1, 'h'), (7, 2, 'v'), (3, 6, 'h'), (2, 6, 'v'), (0, 4, 'h'), (0, 3, 'v'), (5, 8, 'O'), (4, 8, 'O')),
            new GuideStep(At(7, 1), Tap, "两个火箭挨在一起，点击其中一个发动十字消除", Long),
            new GuideStep(At(3, 6), Tap, "横竖两个方向同时清除", Long),
            new GuideStep(At(0, 4), Tap, "把火箭凑在一起，威力翻倍", Long)),
        new(94, "炸弹的组合", true,
            Paint((7, 2, 'b'), (7, 3, 'h'), (3, 7, 'b'), (2, 7, 'v'), (0, 5, 'b'), (1, 5, 'b'), (5, 0, 'O'), (4, 0, 'O')),
            new GuideStep(At(7, 2), Tap, "炸弹和火箭挨在一起，一次清除三行", Long),
            new GuideStep(At(3, 7), Tap, "竖向火箭配炸弹，一次清除三列", Long),
            new GuideStep(At(0, 5), Tap, "两个炸弹在一起，爆炸范围更大", Long)),
        new(115, "开局的特殊方块", true,
            Paint((7, 4, 'h'), (4, 2, 'b'), (2, 7, 'v'), (5, 8, 'O'), (4, 8, 'O'))
                .Obstacle(At(7, 0), Box).Obstacle(At(7, 8), Box)
                .Obstacle(At(4, 1), Box).Obstacle(At(4, 3), Box).Obstacle(At(3, 2), Box).Obstacle(At(0, 7), Box),
            new GuideStep(At(7, 4), Tap, "有的关卡开局就有火箭，点击就能用", Long),
            new GuideStep(At(4, 2), Tap, "现成的炸弹也一样，对准障碍点下去", Long),
            new GuideStep(At(2, 7), Tap, "看清它能打到哪里，再决定何时用", Long)),
        new(136, "风车的组合", true,
            Paint((6, 6, 'B'), (6, 7, 'B'), (6, 8, 'B'), (7, 6, 'B'), (7, 7, 'B'), (7, 8, 'B'), (8, 6, 'B'), (8, 7, 'B'), (8, 8, 'B'),
                (5, 3, 'G'), (5, 4, 'G'), (5, 5, 'G'), (5, 6, 'G'), (5, 7, 'G')),
            new GuideStep(At(6, 7), Tap, "先消除9个方块做出风车"),
            new GuideStep(At(5, 7), Tap, "在风车旁边再做出一个火箭"),
            new GuideStep(At(6, 7), Tap, "点击风车，同色方块全部变成火箭发射", 5000)),
        new(159, "锤子道具", true,
            Paint((1, 7, 'h'), (8, 4, 'O'), (8, 5, 'O')).Obstacle(At(4, 5), Box),
            new GuideStep(At(7, 2), Hammer, "锤子可以敲掉任意一个方块"),
            new GuideStep(At(4, 5), Hammer, "也能直接敲碎障碍物"),
            new GuideStep(At(1, 7), Hammer, "敲到火箭会直接发动它")),
        new(182, "火箭道具", true,
            Paint((0, 3, 'O'), (0, 4, 'O')),
            new GuideStep(At(7, 1), Rocket, "火箭道具同时清除一行和一列"),
            new GuideStep(At(4, 5), Rocket, "选好位置，一次清掉一大片"),
            new GuideStep(At(1, 7), Rocket, "难消的角落交给火箭道具")),
        new(205, "炸弹道具", true,
            Paint((8, 8, 'O'), (7, 8, 'O')),
            new GuideStep(At(7, 1), Bomb, "炸弹道具炸掉周围的方块", Long),
            new GuideStep(At(4, 6), Bomb, "对准障碍多的地方使用", Long),
            new GuideStep(At(0, 2), Bomb, "关键时刻帮你打开局面", Long)),
        // A shelf with a gap: the cell under the middle of a whole three-wide shelf would never be filled again.
        new(228, "斜向补位", true,
            Paint((0, 3, 'G'), (0, 4, 'G'), (0, 5, 'G'), (7, 8, 'B'), (8, 8, 'B'), (7, 0, 'P'), (8, 0, 'P'))
                .Obstacle(At(4, 3), Stone).Obstacle(At(4, 5), Stone),
            new GuideStep(At(0, 4), Tap, "障碍下方的空位，会由旁边的方块斜着滑进来补上", Long),
            new GuideStep(At(7, 8), Tap, "上方被挡住也不怕没有方块"),
            new GuideStep(At(7, 0), Tap, "留意斜向补位带来的新组合")),
        new(251, "重排道具", true,
            Paint((0, 1, 'G'), (0, 2, 'G'), (0, 6, 'B'), (0, 7, 'B')),
            new GuideStep(At(0, 1), Tap, "可消除的方块越来越少了"),
            new GuideStep(At(0, 6), Tap, "消除最后一组方块"),
            new GuideStep(At(4, 4), Shuffle, "使用重排道具，打乱棋盘重新开始")),
        new(274, "石块", true,
            Paint((3, 3, 'G'), (3, 4, 'G'), (3, 5, 'G'), (1, 6, 'B'), (1, 7, 'B'), (0, 4, 'v'))
                .Obstacle(At(2, 3), Stone).Obstacle(At(2, 4), Stone).Obstacle(At(2, 5), Stone),
            new GuideStep(At(3, 4), Tap, "石块不会下落，会挡住上面的方块"),
            new GuideStep(At(1, 6), Tap, "石块下面的格子只能从旁边补充"),
            new GuideStep(At(0, 4), Tap, "用火箭击打石块")),
        new(297, "传送门", true,
            Draw("......#..", "......#..", "......#..", "......#..", "..#...#..", "..#...B..", "..#...B..", "..#...G..", "OO#...G..")
                .Role(At(5, 2), PortalIn, 1).Role(At(3, 6), PortalOut, 1).FedThroughPortal(6),
            new GuideStep(At(0, 6), Tap, "方块从传送门入口进去，从出口出来"),
            new GuideStep(At(0, 6), Tap, "出口下方消除后，方块会穿过传送门补位"),
            new GuideStep(At(0, 1), Tap, "看清传送门的入口和出口")),
        // Each step clears right under the hole row, so the pieces above it are seen falling across.
        new(313, "空洞", true,
            Gaps(Paint((3, 2, 'B'), (3, 3, 'B'), (2, 6, 'G'), (3, 6, 'G'), (0, 1, 'P'), (0, 2, 'P')), 4, 1, 7),
            new GuideStep(At(3, 2), Tap, "方块会穿过空洞继续下落"),
            new GuideStep(At(3, 6), Tap, "空洞里停不住方块，会一直落到下面"),
            new GuideStep(At(0, 1), Tap, "空洞不挡路，照常在下面消除吧")),
        new(328, "泡泡", true,
            Paint((0, 2, 'G'), (0, 3, 'G'), (0, 4, 'G'), (2, 6, 'B'), (2, 7, 'B'), (4, 1, 'P'), (5, 1, 'P'))
                .Edge(At(0, 2), Bubble).Edge(At(0, 3), Bubble).Edge(At(0, 4), Bubble).Edge(At(2, 6), Bubble).Edge(At(2, 7), Bubble).Edge(At(4, 1), Bubble),
            new GuideStep(At(0, 3), Tap, "消除泡泡罩住的方块，泡泡就会破掉"),
            new GuideStep(At(2, 6), Tap, "戳破所有泡泡完成目标"),
            new GuideStep(At(4, 1), Tap, "泡泡在哪里，就在哪里消除")),
        new(343, "彩色箱子", true,
            Paint((0, 2, 'G'), (0, 3, 'G'), (0, 4, 'G'), (1, 6, 'B'), (1, 7, 'B'), (1, 8, 'B'), (3, 1, 'P'), (4, 1, 'P'))
                .Obstacle(At(1, 3), ColourBox, 1).Obstacle(At(2, 7), ColourBox, 2).Obstacle(At(5, 1), ColourBox, 3),
            new GuideStep(At(0, 3), Tap, "在彩色箱子旁边消除方块，打开箱子"),
            new GuideStep(At(1, 7), Tap, "每个箱子都有自己的颜色"),
            new GuideStep(At(3, 1), Tap, "把彩色箱子全部打开")),
        // The column grows one cell a clear: the blue and purple pairs above land on the arrow's next cell in turn.
        new(359, "扩展点", true,
            Draw("....P....", "....P....", "....B....", "....B....", "....G....", "....G....", "....#....", "....#....", "....#....")
                .Role(At(3, 4), Expander),
            new GuideStep(At(3, 4), Tap, "消除箭头上的方块，下面就会打开一格"),
            new GuideStep(At(2, 4), Tap, "每消除一次，这一列就向下长一格"),
            new GuideStep(At(1, 4), Tap, "一直消到底，棋盘就变大了")),
        new(374, "书架", true,
            Paint((3, 2, 'G'), (3, 3, 'G'), (3, 4, 'G'), (1, 5, 'B'), (2, 5, 'B'), (1, 2, 'P'), (2, 2, 'P')).Quad(At(1, 3), Bookshelf, 4),
            new GuideStep(At(3, 3), Tap, "在书架旁边消除方块，书本就会被收走"),
            new GuideStep(At(1, 5), Tap, "书架上的书全部收走就完成了"),
            new GuideStep(At(1, 2), Tap, "从书架的四周下手")),
        new(389, "气球", true,
            Paint((0, 2, 'G'), (0, 3, 'G'), (0, 4, 'G'), (1, 6, 'B'), (1, 7, 'B'), (1, 8, 'B'), (3, 1, 'P'), (4, 1, 'P'))
                .Obstacle(At(1, 3), Ball, 1).Obstacle(At(2, 7), Ball, 2).Obstacle(At(5, 1), Ball, 3),
            new GuideStep(At(0, 3), Tap, "在气球旁边消除方块，气球就会爆开"),
            new GuideStep(At(1, 7), Tap, "气球也会跟着方块一起下落"),
            new GuideStep(At(3, 1), Tap, "戳破全部气球")),
        new(412, "风车道具", true,
            Paint((6, 2, 'G'), (3, 6, 'G'), (1, 1, 'G'), (2, 4, 'B'), (7, 7, 'B'), (4, 0, 'B'), (0, 6, 'P'), (5, 3, 'P'), (8, 1, 'P'), (8, 4, 'O'), (8, 5, 'O')),
            new GuideStep(At(6, 2), Windmill, "风车道具消除同一种颜色的所有方块", Long),
            new GuideStep(At(2, 4), Windmill, "选中哪种颜色就消除哪种", Long),
            new GuideStep(At(0, 6), Windmill, "目标颜色多的时候最划算", Long)),
        new(435, "金块", true,
            Paint((3, 2, 'G'), (3, 3, 'G'), (3, 4, 'G'), (1, 5, 'B'), (2, 5, 'B'), (1, 2, 'P'), (2, 2, 'P')).Quad(At(1, 3), Gold, 4),
            new GuideStep(At(3, 3), Tap, "在金块旁边消除方块，敲掉它的血量"),
            new GuideStep(At(1, 5), Tap, "金块很结实，要多敲几次"),
            new GuideStep(At(1, 2), Tap, "血量清零就能收下金块")),
        new(458, "灯泡", true,
            Paint((0, 2, 'G'), (0, 3, 'G'), (0, 4, 'G'), (4, 5, 'B'), (4, 6, 'B'), (4, 7, 'B'), (2, 8, 'P'), (3, 8, 'P'))
                .Obstacle(At(1, 3), Stove).Obstacle(At(3, 6), Stove).Obstacle(At(1, 8), Stove),
            new GuideStep(At(0, 3), Tap, "在灯泡旁边消除方块，就能点亮灯泡"),
            new GuideStep(At(4, 6), Tap, "点亮的灯泡不会消失，会一直挡在原地"),
            new GuideStep(At(2, 8), Tap, "把所有灯泡都点亮吧")),
        // The thick bottle falls two rows once the pair under it goes, and the purple pair waits beside where it lands.
        new(481, "漂流瓶", true,
            Paint((0, 2, 'G'), (0, 3, 'G'), (0, 4, 'G'), (2, 6, 'B'), (3, 6, 'B'), (2, 7, 'P'), (3, 7, 'P'))
                .Obstacle(At(1, 3), Bottle).Obstacle(At(4, 6), Bottle, 2),
            new GuideStep(At(0, 3), Tap, "在漂流瓶旁边消除方块，就能打破漂流瓶"),
            new GuideStep(At(2, 6), Tap, "漂流瓶会跟着方块一起往下掉"),
            new GuideStep(At(2, 7), Tap, "厚漂流瓶要多打几次才会破")),
        // Every move turns the crowns: open for the first step, shut for the second, open again for the third.
        new(504, "皇冠", true,
            Paint((0, 2, 'G'), (0, 3, 'G'), (0, 4, 'G'), (4, 5, 'B'), (4, 6, 'B'), (4, 7, 'B'), (2, 7, 'P'), (3, 7, 'P'))
                .Obstacle(At(1, 3), Crown).Obstacle(At(3, 6), Crown),
            new GuideStep(At(0, 3), Tap, "皇冠亮着的时候，在旁边消除方块就能打碎它"),
            new GuideStep(At(4, 6), Tap, "每走一步皇冠就亮暗交替，暗着时打不碎"),
            new GuideStep(At(2, 7), Tap, "看准皇冠亮起的时机再出手")),
    };
}
