using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>
/// The hint shown while a booster waits for its cell: the screen above and below the board dims (the board
/// itself stays clear and takes the tap), the selected button shows through the dim and a caption says what to
/// do. Created by the button on selection in the main canvas's middle container; it closes itself on the
/// booster's use or deselection, on a tap of the dim, or as soon as the board stops taking taps, and closing it clears the
/// selection.
/// </summary>
public class GuideProp : MyBehaviour
{
    public const string Template = "GuideProp";
    const float DimAlpha = 0.7f;
    const float DimFade = 0.3f;
    const float HammerTurn = 42f;
    const float CaptionDrop = 104f;
    /// <summary>The dim stops this far (in cells) outside the board, so the board's frame stays lit.</summary>
    const float FrameMargin = 0.3f;

    public UISkillType type = UISkillType.hammer;
    public Image imgProp;
    public Text imageFont;
    public RectTransform propBottom;
    /// <summary>Centred on the screen just below the button (the board above stays clear), wherever the button sits in its bar.</summary>
    public RectTransform m_caption;
    public Image imgPropBottom;
    public Image bg;
    public Image bg2;
    public static readonly string[] Captions = { "点击任意方块，锤子敲碎它", "点击任意方块，变成火箭发射", "点击任意方块，变成炸弹引爆", "点击任意方块，变成风车" };

    string useEvent;
    bool closed;

    /// <summary>The hint of a new selection; the hint of an earlier one goes without touching the new selection.</summary>
    public static GuideProp Create(UISkillType type, Transform button)
    {
        foreach (GuideProp earlier in FindObjectsOfType<GuideProp>()) earlier.Dismiss();
        GuideProp hint = CommonFunction.InstancePrefab<GuideProp>(Template, UICanvas.middleCentent);
        if (hint) hint.Init(type, button);
        return hint;
    }

    public override void OnAwake()
    {
        foreach (Image dim in new[] { bg, bg2 })
        {
            if (!dim) continue;
            dim.color = new Color(0f, 0f, 0f, 0f);
            dim.DOFade(DimAlpha, DimFade);
            Button tap = dim.GetComponent<Button>();
            if (tap) tap.onClick.AddListener(onBtnBg);
        }
    }

    public void Init(UISkillType booster, Transform button)
    {
        type = booster;
        if (propBottom && button) propBottom.position = button.position;
        if (m_caption && propBottom) m_caption.anchoredPosition = new Vector2(0f, propBottom.anchoredPosition.y - CaptionDrop);
        useEvent = UISkillButton.UseEvent + booster;
        DispathMethod.registerEvent(useEvent, OnUsed);
        DispathMethod.registerEvent(itemUsePlane.CancelEvent, OnUsed);
        ShowPictures();
        FitDimToBoard();
    }

    void ShowPictures()
    {
        int index = (int)type - 1;
        if (index < 0 || index >= Captions.Length) return;
        Sprite icon = BoosterArt.Icon(type);
        Picture(imgProp, icon);
        Picture(imgPropBottom, icon);
        if (imgProp && type == UISkillType.hammer) imgProp.rectTransform.localEulerAngles = new Vector3(0f, 0f, HammerTurn);
        CommonFunction.SetLabel(imageFont, Captions[index]);
    }

    /// <summary>The pictures keep the boxes of the template, which are sized for the painted sprites.</summary>
    static void Picture(Image image, Sprite sprite)
    {
        if (!image || sprite == null) return;
        image.sprite = sprite;
        image.preserveAspect = true;
    }

    /// <summary>The upper dim ends at the board's top edge and the lower one starts at its bottom edge.</summary>
    void FitDimToBoard()
    {
        if (!BoardEdges(out float top, out float bottom)) return;
        if (bg) bg.rectTransform.offsetMin = new Vector2(0f, top);
        if (bg2) bg2.rectTransform.offsetMax = new Vector2(0f, bottom);
    }

    /// <summary>The board's top and bottom edges as offsets from this hint's top and bottom edges.</summary>
    bool BoardEdges(out float top, out float bottom)
    {
        top = bottom = 0f;
        GameBegin board = GameBegin._instance;
        if (!board || board.m_PositionItem.Count < 2 || transform is not RectTransform root) return false;
        float high = float.MinValue, low = float.MaxValue;
        foreach (PositionItem cell in board.m_PositionItem)
        {
            float y = root.InverseTransformPoint(cell.transform.position).y;
            high = MathF.Max(high, y);
            low = MathF.Min(low, y);
        }
        float pitch = MathF.Abs(root.InverseTransformPoint(board.m_PositionItem[1].transform.position).x
            - root.InverseTransformPoint(board.m_PositionItem[0].transform.position).x);
        Rect area = root.rect;
        top = high + pitch * (0.5f + FrameMargin) - area.yMin;
        bottom = low - pitch * (0.5f + FrameMargin) - area.yMax;
        return true;
    }

    protected override void Update()
    {
        GameBegin board = GameBegin._instance;
        if (!board || board.isGameStop) Close();
    }

    void OnUsed(object _) => Close();

    public void onBtnBg() => Close();

    void Dismiss()
    {
        closed = true;
        Destroy(gameObject);
    }

    void Close()
    {
        if (closed) return;
        closed = true;
        if (GameBegin._instance) GameBegin._instance.m_UISkill = UISkillType.none;
        DispathMethod.dispathEvent(UISkillButton.SelectEvent, UISkillType.none);
        Destroy(gameObject);
    }

    public override void RemoveEvent()
    {
        if (useEvent != null) DispathMethod.removeEvent(useEvent, OnUsed);
        DispathMethod.removeEvent(itemUsePlane.CancelEvent, OnUsed);
    }
}
