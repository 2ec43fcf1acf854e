namespace Tools.LevelGen;

/// <summary>The model's fall: pieces down their lines, the refill of the top runs, gold cups, drop-offs.</summary>
public sealed partial class BoardModel
{
    /// <summary>
    /// Lets everything fall until nothing moves: pieces down their fall lines, gold cups into the cells freed
    /// below them, collectibles taken on drop-offs; then deals the empty cells of each line's top run new pieces
    /// drawn from <paramref name="random"/>. Returns the value of the collectibles brought on their way.
    /// </summary>
    public double Settle(SplitMix random, Worth worth)
    {
        double before = ItemDistance();
        int taken = 0;
        for (bool moved = true; moved;)
        {
            moved = false;
            foreach (int[] line in shape.Lines) moved |= Fall(line);
            moved |= DropCups();
            int collected = Collect();
            taken += collected;
            moved |= collected > 0;
        }
        foreach (int[] line in shape.Lines) Refill(line, random);
        return worth.ItemTaken * taken + worth.ItemStep * Math.Max(0, before - ItemDistance());
    }

    /// <summary>Moves the falling things of each run of the line (cut at the cells that hold) towards its foot.</summary>
    bool Fall(int[] line)
    {
        bool moved = false;
        int free = -1;
        for (int i = 0; i < line.Length; i++)
        {
            ref Slot slot = ref Slots[line[i]];
            if (slot.Kind == SlotKind.Pass) continue;
            if (slot.Kind == SlotKind.Empty)
            {
                if (free < 0) free = i;
                continue;
            }
            if (!slot.Falls)
            {
                free = -1;
                continue;
            }
            if (free < 0) continue;
            Slots[line[free]] = slot;
            slot = new Slot { Kind = SlotKind.Empty };
            moved = true;
            free = NextEmpty(line, free + 1, i);
        }
        return moved;
    }

    int NextEmpty(int[] line, int from, int upTo)
    {
        for (int i = from; i <= upTo; i++)
            if (Slots[line[i]].Kind == SlotKind.Empty) return i;
        return -1;
    }

    /// <summary>The empty cells of the line's top run, the one its pieces are dealt into, get new pieces.</summary>
    void Refill(int[] line, SplitMix random)
    {
        for (int i = line.Length - 1; i >= 0; i--)
        {
            ref Slot slot = ref Slots[line[i]];
            if (slot.Kind == SlotKind.Pass) continue;
            if (slot.Kind != SlotKind.Empty && !slot.Falls) return;
            if (slot.Kind == SlotKind.Empty) slot = new Slot { Kind = SlotKind.Piece, Colour = DrawColour(random) };
        }
    }

    byte DrawColour(SplitMix random)
    {
        int[] sums = shape.ColourSums;
        if (sums.Length == 0) return shape.Colours.Length > 0 ? shape.Colours[0] : (byte)1;
        int draw = random.Range(0, sums[^1]);
        int index = 0;
        while (index < sums.Length - 1 && sums[index] <= draw) index++;
        return shape.Colours[index];
    }

    /// <summary>A gold cup moves one cell down its fall direction while every cell it moves into is empty or its own.</summary>
    bool DropCups()
    {
        bool moved = false;
        for (int anchor = 0; anchor < Cells; anchor++)
        {
            if (Slots[anchor].Kind != SlotKind.Cup || Slots[anchor].Cup != anchor) continue;
            List<int> parts = Enumerable.Range(0, Cells).Where(c => Slots[c].Kind == SlotKind.Cup && Slots[c].Cup == anchor).ToList();
            while (parts.TrueForAll(c => shape.Next[c] >= 0 && (parts.Contains(shape.Next[c]) || Slots[shape.Next[c]].Kind == SlotKind.Empty)))
            {
                Slot cup = Slots[parts[0]];
                foreach (int c in parts) Slots[c] = new Slot { Kind = SlotKind.Empty };
                parts = parts.Select(c => shape.Next[c]).ToList();
                cup.Cup = (sbyte)parts.Min();
                foreach (int c in parts) Slots[c] = cup;
                moved = true;
                if (parts.Exists(c => shape.DropOff[c])) break;
            }
        }
        return moved;
    }

    /// <summary>Takes the collectibles and gold cups standing on a drop-off; returns how many.</summary>
    int Collect()
    {
        int taken = 0;
        for (int cell = 0; cell < Cells; cell++)
        {
            if (!shape.DropOff[cell]) continue;
            Slot slot = Slots[cell];
            if (slot.Kind == SlotKind.Item)
            {
                Slots[cell] = new Slot { Kind = SlotKind.Empty };
                taken += slot.Goal ? 1 : 0;
            }
            else if (slot.Kind == SlotKind.Cup)
            {
                for (int c = 0; c < Cells; c++)
                    if (Slots[c].Kind == SlotKind.Cup && Slots[c].Cup == slot.Cup) Slots[c] = new Slot { Kind = SlotKind.Empty };
                taken += slot.Goal ? 1 : 0;
            }
        }
        return taken;
    }
}
