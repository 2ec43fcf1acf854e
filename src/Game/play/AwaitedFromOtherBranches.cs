namespace Game;

/// <summary>
/// Stand-ins for board and effect members the level flow calls that other branches have not delivered yet: a level
/// entry that runs only the layout's bookkeeping (no pieces are laid), the plain-piece query, a victory
/// detonation that only reports the settle, and the cell's views. Each is deleted when the board's own lands
/// (the compiler then reports the duplicate).
/// </summary>
public partial class GameBegin
{
    /// <summary>Registers the stand-in board template "Item@GameBegin": a live grid of plain pieces without views.</summary>
    public static void RegisterStandInTemplate() => Resources.RegisterTemplate("Item@GameBegin", () =>
    {
        var root = new GameObject("Item@GameBegin", typeof(RectTransform));
        GameObject grid = Resources.Load<GameObject>(BoardTemplates.Grid);
        if (grid) Object.Instantiate(grid, root.transform, false);
        root.AddComponent<GameBegin>();
        return root;
    });

    public override void OnAwake()
    {
        _instance = this;
        ItemAllPosition grid = GetComponentInChildren<ItemAllPosition>(true);
        if (grid) UseLiveGrid(grid);
    }

    // The cells wake after the board, so their pieces are set here.
    public override void OnStart()
    {
        foreach (PositionItem cell in m_PositionItem)
        {
            cell.prop.contentProp.m_type = ItemType.Normal;
            cell.prop.contentProp.m_Colour = (ColourType)Random.Range(1, 7);
        }
        DispathMethod.dispathEvent("PanelLoadingFinish");
    }

    public override void RegistEvent() => DispathMethod.registerEvent("GameBeginReplay", OnReplay);

    public override void RemoveEvent() => DispathMethod.removeEvent("GameBeginReplay", OnReplay);

    void OnReplay(object _) => EntryLevel(levelConfig != null ? levelConfig.mapCount : Data.Instance.CurrentMaxLevel);

    public bool isGameStop;
    public bool isSettlement;
    public int m_useMoves;
    public LevelConfig levelConfig;

    public static void EntryLevel(int id)
    {
        if (Data.Instance.CurrentMaxLevel != id) Data.Instance.CurrentMaxLevel = id;
        if (!_instance) return;
        _instance.levelConfig = ConfigManager.GetLevelConfigByID(id);
        _instance.LevelLayout();
    }

    void LevelLayout()
    {
        ScoreManager.RePlay();
        isGameStop = false;
        isSettlement = false;
        Data.Instance.isWinCreate = true;
        m_useMoves = 0;
        DispathMethod.dispathEvent("TopUIViewReStart", levelConfig);
        if (NeedPlane.isCreate) NeedPlane.Create()?.SetInit(levelConfig);
        NeedPlane.isCreate = true;
    }

    public void checkHongbao() { }

    public static List<PositionItem> Static_GetAllColour() =>
        Static_PositionItem().FindAll(c => c.prop.contentProp.m_type == ItemType.Normal && c.prop.contentProp.m_Colour != ColourType.Null);

    public static List<PositionItem> Static_PositionItem() => _instance ? _instance.m_PositionItem : new List<PositionItem>();

    public static List<List<PositionItem>> Static_Line() => _instance ? _instance.m_Line : new List<List<PositionItem>>();

    public List<PositionItem> StandbyTips() => new();

    public void VictoryDetonate(List<PositionItem> cells)
    {
        foreach (PositionItem cell in cells) cell.prop.contentProp.m_type = ItemType.Null;
        DelayFunction.Static_RunFunctionForSeconds(() => DispathMethod.dispathEvent("GameBeginMoveEnd"), this, 0.3f);
    }

    public void OnAnimatorMoveEnd() => PositionItem.m_ScoreFlag?.Execute();

    public static void CreateAllNull(List<PositionItem> cells) { }

    public void ResetOnce() { }
}

public partial class PositionItem
{
    public MoveImage m_collcetMove;

    public Engine.Rendering.Sprite GetSprite() => null;

    public Engine.Rendering.Sprite GetSpriteBox() => null;

    public GameObject PlayWinYuanParticeSystem() => null;

    public void ChangeProp(PropType type)
    {
        prop.contentProp.m_type = ItemType.Prop;
        prop.contentProp.m_Prop = type;
    }

    public void Playm_ArrowAlpha(float delay) { }

    public void Playm_StandbyTips() { }
}

/// <summary>Pooled one-shot effects; until the effect pool lands nothing is shown.</summary>
public class EffectManager : MyBehaviour
{
    public static GameObject PlayEffect(string name, Transform at, bool isRetain) => null;
}
