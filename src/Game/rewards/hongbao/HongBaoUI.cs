using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>
/// The floating red packets of the level screen. The board's refill launches one now and then
/// ("HongBaoUIAddHongBao" with the cell's world position, after taking its launch allowance); it flies to the
/// first free parking slot and gives the allowance back when it lands, so one packet is in the air at a time.
/// A tap on a parked packet frees its slot and starts the SDK's level reward as the floating packet (source 1);
/// taps after the level's goals are met are ignored. Every layout ("HongBaoUIClearHongBao") empties the slots.
/// Placed once on the level screen by the board and kept for the run.
/// </summary>
public class HongBaoUI : MyBehaviour
{
    public const string Template = "HongBaoUI";
    public const string EventGroup = "HongBaoUIEventGroup";
    public const string AddHongBao = "HongBaoUIAddHongBao";
    public const string ClearHongBao = "HongBaoUIClearHongBao";
    /// <summary>The SDK's level-reward source that marks the floating red packet.</summary>
    public const int FloatingSource = 1;
    public const float LaunchPause = 0.3f, FlightSeconds = 2f;

    public List<GameObject> m_hongBaoList = new();
    public int maxHongBaoCount = 3;
    public List<bool> isHongBaoShowList = new();
    public List<Vector3> hongBaoPosList = new();

    /// <summary>The slots' places in their parent, taken once, so a slot in flight still knows where it parks.</summary>
    readonly List<Vector3> homes = new();
    Sequence flight;
    GameObject flying;

    public override void OnAwake()
    {
        for (int i = 0; i < m_hongBaoList.Count; i++)
        {
            int index = i;
            if (m_hongBaoList[i].GetComponent<Button>() is { } button) button.onClick.AddListener(() => BtnClick(index));
        }
    }

    public override void RegistEvent()
    {
        DispathMethod.registerEvent2(EventGroup, AddHongBao, OnAddHongBao);
        DispathMethod.registerEvent2(EventGroup, ClearHongBao, OnClearHongBao);
    }

    public override void RemoveEvent() => DispathMethod.removeEvent2(EventGroup);

    public override void OnStart()
    {
        isHongBaoShowList = m_hongBaoList.Select(_ => false).ToList();
        homes.Clear();
        homes.AddRange(m_hongBaoList.Select(slot => slot.transform.localPosition));
        RefreshSlots();
    }

    int Parked => isHongBaoShowList.Count(taken => taken);

    static GameBegin Board => GameBegin._instance;

    public void OnAddHongBao(object position)
    {
        MyDebug.Log("添加漂浮");
        int slot = isHongBaoShowList.IndexOf(false);
        if (Parked >= maxHongBaoCount || slot < 0 || position is not Vector3 from)
        {
            // Nothing flies, so nothing will land to give the launch back: give it back now, or the level
            // would never launch another packet once a slot frees.
            GiveAllowanceBack();
            return;
        }
        isHongBaoShowList[slot] = true;
        RefreshSlots();
        hongBaoPosList = homes.Select(home => m_hongBaoList[0].transform.parent.TransformPoint(home)).ToList();
        Fly(m_hongBaoList[slot], from, hongBaoPosList[slot]);
    }

    void Fly(GameObject packet, Vector3 from, Vector3 to)
    {
        packet.transform.position = from;
        DrawAboveBoard(packet, true);
        flying = packet;
        flight = Tween.Sequence().SetLink(this);
        flight.AppendInterval(LaunchPause)
            .Append(packet.transform.DOMove(to, FlightSeconds))
            .AppendCallback(Landed);
    }

    void Landed()
    {
        StopFlight();
        GiveAllowanceBack();
    }

    void StopFlight()
    {
        if (flying) DrawAboveBoard(flying, false);
        flying = null;
        flight = null;
    }

    /// <summary>In flight the packet crosses the board, whose layers lie above the level screen: it gets a canvas of its own over them.</summary>
    static void DrawAboveBoard(GameObject packet, bool above)
    {
        Canvas canvas = packet.GetComponent<Canvas>();
        if (!canvas) canvas = packet.AddComponent<Canvas>();
        canvas.overrideSorting = above;
        canvas.sortingOrder = above ? SceneLayers.SortOrderOf(LayerType.LayerGameUI) + 1 : 0;
    }

    static void GiveAllowanceBack()
    {
        if (Board) Board.m_WaitHongbaoCount += 1;
    }

    public void OnClearHongBao(object _)
    {
        MyDebug.Log("清除漂浮");
        // The layout has given the new level its own allowance: a packet of the old level must not add to it.
        flight?.Kill();
        if (flying) flying.transform.localPosition = homes[m_hongBaoList.IndexOf(flying)];
        StopFlight();
        for (int i = 0; i < isHongBaoShowList.Count; i++) isHongBaoShowList[i] = false;
        RefreshSlots();
    }

    public void BtnClick(int index)
    {
        if (Board && Board.isSettlement) return;
        if (index < 0 || index >= isHongBaoShowList.Count || !isHongBaoShowList[index]) return;
        isHongBaoShowList[index] = false;
        RefreshSlots();
        SDKManager.LevelReward(null, null, FloatingSource);
    }

    void RefreshSlots()
    {
        for (int i = 0; i < m_hongBaoList.Count; i++) m_hongBaoList[i].SetActive(isHongBaoShowList[i]);
    }
}
