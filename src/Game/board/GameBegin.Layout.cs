namespace Game;

/// <summary>
/// Laying a level out on the grid being played: the three layouts and their common steps, in the order that
/// makes every later step see what the earlier ones wrote. A layout runs to its end in one call and leaves the
/// board settled; overlays of the previous level are recycled by the caller first.
/// </summary>
public partial class GameBegin
{
    /// <summary>The play layout of <see cref="levelConfig"/>; a level the board cannot lay out is refused and reported.</summary>
    public void LevelLayout(bool playAni)
    {
        if (!LevelCheck.Accepts(levelConfig)) return;
        RestartScore();
        Data data = Data.Instance;
        // A fresh board: whatever an earlier demonstration left scheduled is long settled, and this board's
        // blasts must count even before its first tap.
        data.isPropInvalid = false;
        data.isOnSetting = false;
        data.isWinCreate = true;
        data.StartLevel = levelConfig.mapCount;
        data.QarvoSaveLevelTime(levelConfig);
        ResetPlayState();
        LayBoard(playAni, m_grid.transform);
        Regroup();
        PositionZero(m_PositionItem);
        AnnounceLevel();
        data.QarvoSetLevelTimeStart(levelConfig);
        levelConfig.EntryGameTime += 1;
        InitPropTips();
        DispathMethod.dispathEvent("HongBaoUIClearHongBao");
        OpenGoalsPanel();
        ShuffleIfNoGroup();
        RecordGoalTotals();
        if (!GuidePlane.isShow) RecordLevelEntry();
    }

    /// <summary>The real board of a tutorial level on the backup grid, behind the goals panel; no animation.</summary>
    public void LevelLayoutBackUp()
    {
        if (!LevelCheck.Accepts(levelConfig)) return;
        RestartScore();
        LayBoard(false, m_BackUpgrid.transform);
        Regroup();
        PositionZero(m_PositionItemBackup);
        DispathMethod.dispathEvent("TopUIViewReStart", levelConfig);
    }

    /// <summary>The real level on the live grid after a tutorial, keeping the plain colours shown on the backup board.</summary>
    public void RefreshLayout()
    {
        if (!LevelCheck.Accepts(levelConfig)) return;
        ForgetPendingClears();
        InitData();
        ResolveArrow();
        ResolveLayout(true);
        RefreshLayout1BackUp();
        LayObstaclesAndRoles(true);
        ResolveSize(m_PositionItem, m_grid.transform);
        LayOverlays();
        Regroup();
        PositionZero(m_PositionItem);
        InitPropTips();
    }

    /// <summary>The steps every layout shares, from the cell reset to the idle animations.</summary>
    void LayBoard(bool playAni, Transform grid)
    {
        InitData();
        ResolveArrow();
        ResolveLayout(playAni);
        LayObstaclesAndRoles(playAni);
        ResolveSize(m_PositionItem, grid);
        LayOverlays();
    }

    void LayObstaclesAndRoles(bool playAni)
    {
        reSet();
        ResolveLayout2(playAni);
        ResolveSpace();
        ResolveBorder(playAni);
        ResolvShield();
        ResolveCollect();
        QueueCollectibles();
        ResolveOrigin();
    }

    void LayOverlays()
    {
        SetBorder();
        SetBelt();
        SetPortal();
        ResolveSourceList();
        InitAnim(m_PositionItem);
    }

    List<int> Layer(DetailType type) => levelConfig.GetDetail((int)type);

    /// <summary>Every cell back to empty, with no fall data left from an earlier level.</summary>
    public void InitData()
    {
        foreach (PositionItem cell in m_PositionItem)
        {
            cell.ItemInit();
            cell.ForgetFallData();
        }
        ForgetQuicksandChains();
    }

    public void ResolveArrow()
    {
        List<int> arrows = Layer(DetailType.Arrow);
        for (int i = 0; i < m_PositionItem.Count; i++) m_PositionItem[i].m_line.Resolve(m_PositionItem[i], arrows[i]);
    }

    public void ResolveLayout(bool isPlay)
    {
        List<int> pieces = Layer(DetailType.Layout);
        for (int i = 0; i < m_PositionItem.Count; i++) m_PositionItem[i].SetLayout(pieces[i], isPlay);
    }

    /// <summary>Every cell's pulse may be asked for again.</summary>
    public void reSet()
    {
        foreach (PositionItem cell in m_PositionItem) cell.m_MianBaoJiScaleXY.isPlay = false;
    }

    public void ResolveLayout2(bool isPlay)
    {
        List<int> obstacles = Layer(DetailType.Layout2), values = Layer(DetailType.Layout2Prop);
        for (int i = 0; i < m_PositionItem.Count; i++) m_PositionItem[i].SetLayout2(obstacles[i], values[i], isPlay);
        foreach (Layout2Type block in new[] { Layout2Type.GoldCup, Layout2Type.Gold, Layout2Type.Bookshelf })
            In_ResolveLayout2(obstacles, values, (int)block);
    }

    public void ResolveSpace()
    {
        List<int> space = Layer(DetailType.Space);
        for (int i = 0; i < m_PositionItem.Count; i++)
            if (space[i] == 0) m_PositionItem[i].SetAcrossPosition();
    }

    static readonly Dictionary<int, Action<PositionItem, bool>> BorderCodes = new()
    {
        [200] = (cell, _) => cell.SetVoidPosition(),
        [201] = (cell, play) => cell.SetBubblePosition(play),
        [204] = (cell, _) => cell.SetConveyorBelt(ConveyorBeltMoveDirection.Up),
        [205] = (cell, _) => cell.SetConveyorBelt(ConveyorBeltMoveDirection.Down),
        [206] = (cell, _) => cell.SetConveyorBelt(ConveyorBeltMoveDirection.Left),
        [207] = (cell, _) => cell.SetConveyorBelt(ConveyorBeltMoveDirection.Right),
    };

    public void ResolveBorder(bool isPlay)
    {
        List<int> codes = Layer(DetailType.Border);
        for (int i = 0; i < m_PositionItem.Count; i++)
            if (BorderCodes.TryGetValue(codes[i], out var apply)) apply(m_PositionItem[i], isPlay);
    }

    /// <summary>The unshielded cells for the fall-line build; shielded cells show no piece.</summary>
    public void ResolvShield()
    {
        m_PositionUesd = m_PositionItem.FindAll(cell => !cell.prop.IsShield);
        foreach (PositionItem cell in m_PositionItem)
            if (cell.prop.IsShield) cell.m_content.gameObject.SetActive(false);
    }

    /// <summary>Portals by their pairing id and the roles of the Collect layer.</summary>
    public void ResolveCollect()
    {
        m_PortalDic.Clear();
        Data.Instance.isPortal = false;
        List<int> roles = Layer(DetailType.Collect), ids = Layer(DetailType.CollectProp);
        for (int i = 0; i < m_PositionItem.Count; i++) ApplyRole(m_PositionItem[i], roles[i], ids[i]);
    }

    void ApplyRole(PositionItem cell, int code, int portalId)
    {
        switch (code)
        {
            case 300:
                cell.fixedProp.m_Portal = PortalType.PortalEntrance;
                Data.Instance.isPortal = true;
                SetPortalEnd(portalId, 0, cell);
                break;
            case 301:
                cell.fixedProp.m_Portal = PortalType.PortalExport;
                SetPortalEnd(portalId, 1, cell);
                break;
            case 302:
                cell.SetcollectTips();
                cell.fixedProp.m_collect = CollectType.Collect;
                break;
            case 303: cell.fixedProp.m_collect = CollectType.Create; break;
            case 304:
                cell.SetExpansionPoint(MoveDirection.Down);
                cell.SetScalablePoint(MoveDirection.Down);
                cell.fixedProp.m_collect = CollectType.ExpansionPointDown;
                break;
            case 305:
                cell.SetExpansionPoint(MoveDirection.Up);
                cell.SetScalablePoint(MoveDirection.Up);
                cell.fixedProp.m_collect = CollectType.ExpansionPointUp;
                break;
            case 306: cell.fixedProp.m_collect = CollectType.DriftingBottle2; break;
            case 309: cell.fixedProp.m_collect = CollectType.DriftingBottle; break;
            default:
                if (cell.fixedProp.m_collect != CollectType.Scalable) cell.fixedProp.m_collect = CollectType.Normal;
                break;
        }
    }

    /// <summary>One end of a portal; a second entrance or exit under the same id replaces the first and is reported.</summary>
    void SetPortalEnd(int id, int end, PositionItem cell)
    {
        if (!m_PortalDic.TryGetValue(id, out Dictionary<int, PositionItem> pair)) m_PortalDic[id] = pair = new Dictionary<int, PositionItem>();
        if (pair.TryGetValue(end, out PositionItem earlier))
            Log.Error($"Level {levelConfig.mapCount}: portal {id} has a second {(end == 0 ? "entrance" : "exit")} at {cell.name} (first at {earlier.name}); the later one is used");
        pair[end] = cell;
    }

    /// <summary>Feeding cells of every cell for the diagonal fill, each computed from this layout's lists only.</summary>
    public void ResolveSourceList()
    {
        foreach (PositionItem cell in m_PositionItem) cell.m_line._Source.Clear();
        foreach (PositionItem cell in m_PositionItem) cell.m_line._Source = cell.m_neighbor.GetSourceList(cell);
    }

    public static void InitAnim(List<PositionItem> list)
    {
        foreach (PositionItem cell in list) cell.UpdateAni();
    }

    /// <summary>Every overlay snaps onto its cell.</summary>
    public static void PositionZero(List<PositionItem> list)
    {
        foreach (PositionItem cell in list)
        {
            cell.m_Lock.Zero();
            cell.m_LockMove.Zero();
            cell.m_LockMoveBelt.Zero();
        }
    }

    /// <summary>The live grid takes the plain colours the backup board showed behind the goals panel.</summary>
    public void RefreshLayout1BackUp()
    {
        for (int i = 0; i < m_PositionItemBackup.Count && i < m_PositionItem.Count; i++)
        {
            ContentProp shown = m_PositionItemBackup[i].prop.contentProp;
            if (shown.m_type == ItemType.Normal) m_PositionItem[i].m_content.ChangeColour(shown.m_Colour, false);
        }
    }

    void AnnounceLevel()
    {
        DispathMethod.dispathEvent("TopUIViewReStart", levelConfig);
        DispathMethod.dispathEvent("BackGroundUIReStart");
        DestoryManager.DispathEvent(DestoryEvent.关卡选择);
        HideGameObjectManager.DispathEvent(HideEvent.游戏中, true);
    }

    void RecordLevelEntry()
    {
        if (HttpInstance.Live is { } http)
        {
            http.ResetDate();
            http.per.levelId = levelConfig.level;
            RecordGoalTotals();   // the reset clears the totals the layout has just recorded
        }
        if (aliyuData.m_instance)
        {
            aliyuData.m_instance.sendLevellog(1);
            aliyuData.m_instance.sendGuide(5);
        }
        MyDebug.Log($"222  进入关卡 {levelConfig.level}");
    }

    /// <summary>Re-draws a cell from its state after a belt step replaced it.</summary>
    public void Reset(PositionItem item)
    {
        item.m_Layout2.gameObject.SetActive(false);
        item.m_Ice.gameObject.SetActive(false);
        if (item.prop.contentProp.m_type == ItemType.Null) item.m_content.gameObject.SetActive(false);
        else
        {
            item.m_content.gameObject.SetActive(true);
            item.m_content.SetIcon(false);
        }
        item.SetLayout2((int)item.prop.layout2Type, item.prop.m_PropHP, false);
        item.m_BubbleLayout.SetActive(item.m_Bubble == BubbleType.Bubble);
        item.UpdateAni();
        MyDebug.Log($"PositionItem.Reset   name = {item.name}");
    }
}
