namespace Tools.LevelGen;

/// <summary>How far the collectibles are from their drop-offs, and what a clear does for them.</summary>
public sealed partial class BoardModel
{
    /// <summary>
    /// What clearing <paramref name="cleared"/> does for the collectibles as the board stands: each comes down by
    /// the cleared cells below it on its fall (up to a cell that holds), and is taken when that brings it to a
    /// drop-off; cells cleared beside its fall are worth a little, for they shift the pieces that may open it.
    /// </summary>
    public double FallValue(IEnumerable<int> cleared, Worth worth)
    {
        var members = new bool[Cells];
        foreach (int cell in cleared) members[cell] = !Slots[cell].Held;
        double value = 0;
        for (int cell = 0; cell < Cells; cell++)
        {
            Slot slot = Slots[cell];
            if (!slot.Goal) continue;
            int fall;
            if (slot.Kind == SlotKind.Item) fall = Cleared(cell, members, -1);
            else if (slot.Kind == SlotKind.Cup && slot.Cup == cell && Column(cell) < Side - 1) fall = (Cleared(cell, members, cell) + Cleared(cell + 1, members, cell) + 1) / 2;
            else continue;
            int distance = Distance(cell);
            if (distance == 0) continue;
            value += worth.ItemStep * Math.Min(fall, distance) + (fall >= distance ? worth.ItemTaken : 0) + worth.ItemBeside * Beside(cell, members);
        }
        return value;
    }

    /// <summary>Cleared cells beside the fall below <paramref name="cell"/>, on either side.</summary>
    int Beside(int cell, bool[] members)
    {
        int count = 0;
        for (int at = shape.Next[cell], steps = 0; at >= 0 && steps < Cells; at = shape.Next[at], steps++)
            foreach (int side in Neighbours(at))
                if (Row(side) == Row(at) && members[side]) count++;
        return count;
    }

    /// <summary>Members on the fall below <paramref name="cell"/>, up to the first cell that holds (the cup's own cells do not).</summary>
    int Cleared(int cell, bool[] members, int cup)
    {
        int count = 0;
        for (int at = shape.Next[cell], steps = 0; at >= 0 && steps < Cells; at = shape.Next[at], steps++)
        {
            Slot slot = Slots[at];
            if (slot.Kind == SlotKind.Cup && slot.Cup == cup) continue;
            if (slot.Held || slot.Kind is SlotKind.Obstacle or SlotKind.Cup or SlotKind.Outside) break;
            if (members[at]) count++;
        }
        return count;
    }

    /// <summary>
    /// How far the goal collectibles are from a drop-off, summed: the steps down their fall, and for a gold cup
    /// half a step for each filled cell in its way (the cup needs both its columns cleared below it, and a cell
    /// cleared under it stays empty: nothing falls past the cup into it).
    /// </summary>
    public double ItemDistance()
    {
        double sum = 0;
        for (int cell = 0; cell < Cells; cell++)
        {
            Slot slot = Slots[cell];
            if (!slot.Goal) continue;
            if (slot.Kind == SlotKind.Item) sum += Distance(cell);
            else if (slot.Kind == SlotKind.Cup && slot.Cup == cell && Column(cell) < Side - 1)
                sum += Distance(cell) + 0.5 * (Filled(cell, cell) + Filled(cell + 1, cell));
        }
        return sum;
    }

    /// <summary>The cells holding something on the fall below <paramref name="cell"/>, down to the drop-off.</summary>
    int Filled(int cell, int cup)
    {
        int count = 0;
        for (int at = shape.Next[cell], steps = 0; at >= 0 && steps < Cells; at = shape.Next[at], steps++)
        {
            Slot slot = Slots[at];
            if (slot.Kind is not (SlotKind.Empty or SlotKind.Pass) && !(slot.Kind == SlotKind.Cup && slot.Cup == cup)) count++;
            if (shape.DropOff[at]) break;
        }
        return count;
    }

    /// <summary>Steps down the fall from <paramref name="cell"/> to the first drop-off (none: no steps count).</summary>
    int Distance(int cell)
    {
        int steps = 0;
        for (int at = cell; at >= 0 && steps <= Cells; at = shape.Next[at], steps++)
            if (shape.DropOff[at]) return steps;
        return 0;
    }
}
