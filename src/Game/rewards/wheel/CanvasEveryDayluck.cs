using Engine.Hosting;

namespace Game;

/// <summary>The daily lucky wheel's state shared with the cash-out confirm.</summary>
public partial class CanvasEveryDayluck
{
    /// <summary>The cash-out wheel's prize waiting to be retried; the confirm hands it to its clear-cache callback.</summary>
    public static float CanAddCachemoney;

    static CanvasEveryDayluck() => StaticReset.Register(() => CanAddCachemoney = 0f);
}
