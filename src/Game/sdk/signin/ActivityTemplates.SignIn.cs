/*
 * Builds the sign-in panel and its day cell in code and hands the pieces to the components that
 * drive them. BuildSignIn lays out the card, grid, progress bar and claim button and fills
 * SignInCompt's fields; SignCell makes one inactive cell, which SignInCompt clones into the grid
 * for the days of the track. Several children are looked up again by name, so the names given here
 * are a contract with SignInCompt and SignInItem.
 */
using Engine.Rendering;
using Engine.UI;
using Game;

namespace brimorakit;

public static partial class ActivityTemplates
{
    static readonly Vector2 SignInCardSize = new(620f, 1060f);
    static readonly Vector2 SignCellSize = new(108f, 112f);
    const float SignCellGap = 6f;
    /// <summary>
    /// Shared by the waiting box and the reward labels, so the amount sits on its box. At -4 the 48
    /// high box runs from 20 to -28, between the day text (ends at 24) and the waiting line (starts
    /// at -31).
    /// </summary>
    const float SignRewardY = -4f;

    static GameObject BuildSignIn()
    {
        SignInCompt panel = SdkTemplates.PanelRoot<SignInCompt>(PanelDefined.SignInPanel, out RectTransform ui);
        RectTransform card = RedCard(ui, SignInCardSize, "每日签到");
        panel.totalSignInTimesLabel = Text(card, "totalSignInTimesLabel", 28, Palette.Ink, new Vector2(0f, 420f), new Vector2(540f, 40f));

        RectTransform content = TemplateKit.Node("content", card);
        // Exact room for 6 rows of 5: 5 * 108 + 4 * 6 = 564 wide, inside the card's 620, and 6 *
        // 112 + 5 * 6 = 702 high. SignInItem.CornerOf relies on the same five columns.
        float gridWidth = 5 * SignCellSize.x + 4 * SignCellGap, gridHeight = 6 * SignCellSize.y + 5 * SignCellGap;
        TemplateKit.Place(content, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(gridWidth, gridHeight));
        GridLayoutGroup grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = SignCellSize;
        grid.spacing = new Vector2(SignCellGap, SignCellGap);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 5;
        panel.content = content;
        // The template hangs from the card, not from the content, so it takes no place in the
        // grid.
        panel.itemPrefab = SignCell(card);

        panel.progressDesc = Text(card, "progressDesc", 26, Palette.InkSoft, new Vector2(0f, -340f), new Vector2(540f, 36f));
        panel.progressBar = Bar(card, new Vector2(0f, -380f), new Vector2(440f, 26f), Palette.Leaf);
        panel.progress = Text(panel.progressBar.transform.parent.GetComponent<RectTransform>(), "progress", 22, Palette.Ink, Vector2.zero, new Vector2(200f, 26f));

        Button sign = Button(card, "adSignInBtn", ResourceId.UI_Btn_Yellow, "", new Vector2(0.5f, 0f), new Vector2(0f, 72f), new Vector2(320f, 96f));
        ButtonLabel(sign).gameObject.SetActive(false);
        // SignInCompt.setStatus finds these captions by name and shows one of them; a name that
        // differs there is skipped without an error and that state has no text.
        foreach ((string child, string caption) in new[] { ("UnFinish", "看视频签到"), ("Finish", "立即领取"), ("HadSignIn", "今日已签到") })
        {
            Text state = TemplateKit.Label(sign.transform, child, caption, 34, Color.white);
            state.fontStyle = FontStyle.Bold;
            TemplateKit.Stretch(state.rectTransform);
            state.rectTransform.offsetMin = new Vector2(0f, 6f);
        }
        // setStatus looks this up to grey the button once today is signed; without it the greying
        // is skipped.
        sign.gameObject.AddComponent<UIGray>();
        panel.adSignInBtn = sign;
        panel.dogAni = Hand(sign.GetComponent<RectTransform>());
        panel.closeBtn = TemplateKit.CloseButton(card);
        return panel.gameObject;
    }

    /// <summary>The day cell template: corner pieces under "Bg", the day, the three reward labels and the signed mark.</summary>
    static GameObject SignCell(RectTransform card)
    {
        RectTransform cell = TemplateKit.Node("SignInItem", card);
        TemplateKit.Place(cell, new Vector2(0.5f, 0.5f), Vector2.zero, SignCellSize);
        SignInItem item = cell.gameObject.AddComponent<SignInItem>();
        RectTransform bg = TemplateKit.Node("Bg", cell);
        TemplateKit.Stretch(bg);
        // The names match SignInItem.Corners, from which init leaves one piece on. Each piece
        // fills the whole cell, so the choice sets its colour: warm paper for "Mid", tinted gold
        // for the corner days.
        foreach (string corner in new[] { "Mid", "LeftTop", "RightTop", "LeftBottom", "RightBottom" })
        {
            RectTransform piece = TemplateKit.Node(corner, bg);
            TemplateKit.Stretch(piece);
            TemplateKit.Backdrop(piece, ResourceId.UI_Panel).color = corner == "Mid" ? Palette.PaperWarm : Palette.Tint(Gold, 0.55f);
        }
        // The reward box sits between the day and the waiting line, clear of both.
        Image wait = Block(cell, "itemBg", Palette.Tint(Red, 0.85f), new Vector2(0.5f, 0.5f), new Vector2(0f, SignRewardY), new Vector2(SignCellSize.x - 16f, 48f));
        item.itemBg = wait.gameObject;
        item.day = Text(cell, "day", 22, Palette.InkSoft, new Vector2(0f, 38f), new Vector2(SignCellSize.x, 28f));
        (item.addBalance, item.addBalanceValue) = RewardLabel(cell, "addBalance", Red);
        (item.withDraw, item.withDrawValue) = RewardLabel(cell, "withDraw", Palette.Sky);
        (item.withDraw99, item.withDraw99Value) = RewardLabel(cell, "withDraw99", Palette.Coral);
        Text waiting = Text(cell, "waitSignInStatus", 18, Palette.InkSoft, new Vector2(0f, -42f), new Vector2(SignCellSize.x, 22f));
        waiting.text = "待签到";
        item.waitSignInStatus = waiting.gameObject;
        // Created after the day and reward labels so that it covers them: for a signed cell rush
        // hides the box and the waiting line but leaves those labels on.
        RectTransform done = TemplateKit.Node("hadSignInStatus", cell);
        TemplateKit.Stretch(done);
        TemplateKit.Backdrop(done, ResourceId.UI_Panel).color = Palette.Leaf;
        Text doneLabel = TemplateKit.Label(done, "Label", "已签到", 24, Color.white);
        doneLabel.fontStyle = FontStyle.Bold;
        TemplateKit.Stretch(doneLabel.rectTransform);
        // Repeats the day number on top of the cover; SignInItem.init finds it by the name "Day"
        // and fills it.
        Text doneDay = TemplateKit.Label(done, "Day", "", 20, Color.white);
        TemplateKit.Place(doneDay.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(SignCellSize.x, 26f));
        item.hadSignInStatus = done.gameObject;
        Image face = cell.gameObject.AddComponent<Image>();
        // Fully transparent, yet a raycast target, so the whole cell takes the tap.
        face.color = new Color(1f, 1f, 1f, 0f);
        face.raycastTarget = true;
        Button button = cell.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        item.clickBtn = button;
        cell.gameObject.SetActive(false);
        return cell.gameObject;
    }

    /// <summary>
    /// Returns the holder to switch on or off and the text to fill. The holder stretches over the
    /// cell, so moving the text into it without keeping its world position leaves it in the same
    /// place. The three labels of a cell overlap, and SignInItem.init shows one.
    /// </summary>
    static (GameObject, Text) RewardLabel(RectTransform cell, string name, Color colour)
    {
        Text value = Text(cell, name + "Value", 28, colour, new Vector2(0f, SignRewardY), new Vector2(SignCellSize.x - 8f, 40f));
        value.fontStyle = FontStyle.Bold;
        RectTransform holder = TemplateKit.Node(name, cell);
        TemplateKit.Stretch(holder);
        value.transform.SetParent(holder, false);
        return (holder.gameObject, value);
    }

    /// <summary>The tapping-hand hint over a button.</summary>
    static DogHandAni Hand(RectTransform button)
    {
        RectTransform root = TemplateKit.Node("dogAni", button);
        TemplateKit.Place(root, new Vector2(0.75f, 0.3f), Vector2.zero, new Vector2(70f, 70f));
        DogHandAni hand = root.gameObject.AddComponent<DogHandAni>();
        Image circle = Block(root, "circle", Palette.WithAlpha(Color.white, 0.7f), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(40f, 40f));
        // The tutorial's finger, its tip (top left) on the ring; small, since the tap starts it at three times its size.
        Image finger = PlayKit.Picture(root, "hand", PlaySpriteId.GuideFinger, new Vector2(0.5f, 0.5f), new Vector2(17f, -20f), new Vector2(35f, 40f));
        // Both parts start invisible and stay so until their alpha is raised.
        circle.gameObject.AddComponent<CanvasGroup>().alpha = 0f;
        finger.gameObject.AddComponent<CanvasGroup>().alpha = 0f;
        hand.circle = circle.gameObject;
        hand.hand = finger.gameObject;
        return hand;
    }
}
