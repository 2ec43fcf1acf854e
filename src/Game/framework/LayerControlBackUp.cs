using Engine.Hosting;

namespace Game;

/// <summary>
/// The second layer table, for the tutorial board: the same layers as <see cref="LayerControl"/> but
/// <see cref="LayerType.LayerGuide"/>. It is in force from the start of the run until the board has built
/// its backup grid (<see cref="isBackUp"/> then turns false for good). Published when the component is created.
/// </summary>
public class LayerControlBackUp : LayerTable
{
    public static bool isBackUp = true;
    public static readonly Dictionary<LayerType, Transform> layer = new();

    static LayerControlBackUp() => StaticReset.Register(() =>
    {
        isBackUp = true;
        layer.Clear();
    });


    /// <summary>
    /// The layer of that number in the table in force: the tutorial table while it is in force, else the main
    /// one. A layer the tutorial table lacks (it has no guide layer) comes from the main table, so a look-up
    /// never fails just because the tutorial table is in force.
    /// </summary>
    public static Transform InForce(LayerType type)
    {
        if (isBackUp && layer.TryGetValue(type, out Transform backUp) && backUp) return backUp;
        return LayerControl.Get(type);
    }

    protected override void Awake() => PublishInto(layer);

    /// <summary>Whether the backup table has a field for the layer (it has no guide layer).</summary>
    public static bool HasField(LayerType type) => SharedFields.Any(f => f.Type == type);

    protected override IReadOnlyList<LayerField> Fields => SharedFields;
}
