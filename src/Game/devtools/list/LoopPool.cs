using Engine.UI;

namespace Game;

/// <summary>
/// A recycling scroll list: only as many items as fill the viewport plus about three cells are made, once,
/// and re-bound to other data entries as the content scrolls. Set it up in the scene (viewport, grid, scroll
/// bar, item template), hand it the data with <see cref="SetList"/> and call <see cref="ReSet"/>. Each frame
/// the content's offset from the viewport is checked; past one cell along the movement axis the items move
/// one entry on and the content moves back one cell, at most one step a frame.
/// </summary>
public class LoopPool : Behaviour
{
    public enum Movement { Vertical = 0, Horizontal = 1 }
    public enum UpdateType { Default = 0, Blockupdate = 1 }
    public enum DelayType { Default = 0, DelayFixed = 1 }

    /// <summary>Handle sizes above this mean the whole list fits: the bar goes back to its start.</summary>
    const float FullHandle = 0.99f;
    const float NearestOverlap = 0.33f;
    const float StartValue = 0.001f;

    public string ItemName;
    public RectTransform m_scrollView;
    public Scrollbar m_scrollbar;
    public GridLayoutGroup m_grid;
    public Movement m_movement;
    public UpdateType m_UpdateType;
    public DelayType m_delayType;

    public List<object> m_InfoList = [];
    public List<PoolItemBase> m_pool = [];
    public int m_index;
    public int m_indexMax;
    public int m_poolCount;
    public int maxListCount;
    public bool isUpdate;
    public float PanelSize;
    public float GridSize;
    public bool isFull;

    bool Vertical => m_movement == Movement.Vertical;

    protected override void Start()
    {
        SetDeltaValue();
        CreateItem(null);
    }

    public void SetList(List<object> list) => m_InfoList = list ?? [];

    /// <summary>Sizes the pool so that it reaches at least about three cells past the viewport.</summary>
    public void SetDeltaValue()
    {
        Vector2 view = m_scrollView.rect.size;
        PanelSize = Vertical ? view.y : view.x;
        GridSize = Vertical ? m_grid.cellSize.y + m_grid.spacing.y : m_grid.cellSize.x + m_grid.spacing.x;
        m_poolCount = GridSize > 0f ? PoolCount(PanelSize, GridSize) : 0;
        var content = (RectTransform)m_grid.transform;
        Vector2 size = content.sizeDelta;
        content.sizeDelta = Vertical ? new Vector2(size.x, GridSize * m_poolCount) : new Vector2(GridSize * m_poolCount, size.y);
    }

    /// <summary>Cells that fill <paramref name="panel"/> with one cell never covering more than a third of the rest.</summary>
    public static int PoolCount(float panel, float cell)
    {
        int count = (int)(panel / cell) + 1;
        float overlap;
        do
        {
            count++;
            overlap = cell / (cell * count - panel);
        } while (overlap > NearestOverlap);
        return count;
    }

    public void CreateItem(object obj)
    {
        if (m_pool.Count >= m_poolCount) return;
        for (int i = m_pool.Count; i < m_poolCount; i++)
        {
            if (i < m_InfoList.Count)
            {
                PoolItemBase item = CommonFunction.InstancePrefab<PoolItemBase>(ItemName, m_grid.transform);
                if (item) m_pool.Add(item);
            }
            isFull = m_pool.Count == m_poolCount;
        }
        m_indexMax = m_InfoList.Count - m_pool.Count;
    }

    /// <summary>Binds item k to entry index + k; items past the data are hidden, destroyed ones skipped.</summary>
    public void Updateinfo(int index)
    {
        for (int k = 0; k < m_pool.Count; k++)
        {
            PoolItemBase item = m_pool[k];
            if (!item) continue;
            bool shown = index + k < m_InfoList.Count;
            item.gameObject.SetActive(shown);
            if (shown) item.SetInit(m_InfoList[index + k]);
        }
    }

    public void Reposition() => m_scrollbar.value = StartValue;

    /// <summary>Refreshes the list after its data changed.</summary>
    public void ReSet()
    {
        m_indexMax = m_InfoList.Count - m_pool.Count;
        if (m_indexMax < 0 || m_UpdateType == UpdateType.Default || !isFull) Rebuild();
        else Updateinfo(m_index);
        if (m_InfoList.Count == 0)
        {
            Reposition();
            return;
        }
        if (m_scrollbar.size > FullHandle) DelayFunction.Static_RunFunctionForFixed(Reposition, gameObject, 1);
    }

    void Rebuild()
    {
        SetDeltaValue();
        CreateItem(null);
        Updateinfo(0);
        isUpdate = m_pool.Count == m_poolCount;
        m_scrollbar.value = 1f;
        m_index = 0;
        if (m_delayType == DelayType.DelayFixed) DelayFunction.Static_RunFunctionForFixed(DelaySetDeltaValue, gameObject, 1);
    }

    void DelaySetDeltaValue()
    {
        SetDeltaValue();
        CreateItem(null);
        Updateinfo(m_index);
    }

    protected override void Update()
    {
        if (isUpdate) ScrollStep();
        if (m_InfoList.Count < maxListCount)
        {
            Log.Debug("刷新执行");
            Reposition();
        }
        maxListCount = m_InfoList.Count;
    }

    /// <summary>
    /// How far the content has moved forward from the viewport, in the viewport's units: up for a vertical
    /// list, left for a horizontal one.
    /// </summary>
    float ForwardOffset()
    {
        Vector3 offset = m_scrollView.InverseTransformPoint(m_grid.transform.position);
        return Vertical ? offset.y : -offset.x;
    }

    void ScrollStep()
    {
        float forward = ForwardOffset();
        if (forward > GridSize && m_index < m_indexMax) Step(1);
        else if (forward < -GridSize && m_index > 0) Step(-1);
    }

    /// <summary>Moves the items one entry on (or back) and the content one cell back (or on) to match.</summary>
    void Step(int entries)
    {
        m_index += entries;
        Updateinfo(m_index);
        Transform content = m_grid.transform;
        Vector3 back = Vertical ? new Vector3(0f, -GridSize * entries, 0f) : new Vector3(GridSize * entries, 0f, 0f);
        content.localPosition += back;
    }
}
