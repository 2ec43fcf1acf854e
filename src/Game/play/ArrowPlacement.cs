namespace Game;

/// <summary>Puts an overlay's arrow or portal picture on the side of its cell for a direction.</summary>
public static class ArrowPlacement
{
    /// <summary>Local position and z angle per <see cref="MoveDirection"/> (Down, Up, Left, Right); another value leaves it.</summary>
    public static void Place(Transform picture, MoveDirection direction, (float x, float y, float angle)[] table)
    {
        int index = (int)direction;
        if (!picture || index < 0 || index >= table.Length) return;
        picture.localPosition = new Vector3(table[index].x, table[index].y, 0f);
        picture.localEulerAngles = new Vector3(0f, 0f, table[index].angle);
    }
}
