namespace Game;

/// <summary>
/// Up to four cells walked in the order given, the missing ones skipped: a cell's neighbours, which every member
/// of a cleared group asks for, walked without making an enumerator object each time.
/// </summary>
public readonly struct FourCells(PositionItem first, PositionItem second, PositionItem third, PositionItem fourth)
{
    public Enumerator GetEnumerator() => new(this);

    PositionItem At(int index) => index switch { 0 => first, 1 => second, 2 => third, _ => fourth };

    public struct Enumerator(FourCells cells)
    {
        int next;

        public PositionItem Current { get; private set; }

        public bool MoveNext()
        {
            while (next < 4)
            {
                PositionItem cell = cells.At(next++);
                if (!cell) continue;
                Current = cell;
                return true;
            }
            return false;
        }
    }
}
