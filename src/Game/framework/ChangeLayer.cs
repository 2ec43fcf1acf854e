namespace Game;

/// <summary>
/// Moves its object, when created, out of the template it came with into one of the scene's layers, so a
/// piece of a panel or a cell can draw above or below the rest. The object keeps its world position and
/// local scale; 10 fixed steps later (or once, on "ChangeLayerPositionUpdate") it is put back on the
/// position of the parent it was created under, plus <see cref="localPosition"/>. With
/// <see cref="m_followParentActive"/> it also shows, hides and dies with that parent.
/// </summary>
public class ChangeLayer : Behaviour
{
    public const string PositionUpdate = "ChangeLayerPositionUpdate";
    const int SettleFixedSteps = 10;

    public LayerType m_type = LayerType.BackGround;
    public bool m_followParentActive;
    public Transform m_parent;
    public Vector3 localPosition;

    protected override void Awake()
    {
        DispathMethod.registerEvent(PositionUpdate, OnPositionUpdate);
        m_parent = transform.parent;
        if (m_parent && m_followParentActive) m_parent.gameObject.AddComponent<ChangeLayerState>().m_follow = gameObject;
        MoveIntoLayer();
        DelayFunction.Static_RunFunctionForFixed(Settle, gameObject, SettleFixedSteps);
    }

    protected override void OnDestroy() => DispathMethod.removeEvent(PositionUpdate, OnPositionUpdate);

    void MoveIntoLayer()
    {
        Transform target = LayerControlBackUp.InForce(m_type);
        if (!target)
        {
            Log.Error($"ChangeLayer on '{gameObject.name}': the scene has no layer {m_type}; the object stays where it is");
            return;
        }
        Vector3 scale = transform.localScale;
        transform.SetParent(target, true);
        transform.localScale = scale;
    }

    void OnPositionUpdate(object _)
    {
        Settle();
        DispathMethod.removeEvent(PositionUpdate, OnPositionUpdate);
    }

    void Settle()
    {
        if (!m_parent) return;
        transform.position = m_parent.position;
        transform.localPosition += localPosition;
    }
}
