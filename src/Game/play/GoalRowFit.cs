using Engine.UI;

namespace Game;

/// <summary>
/// Keeps a row of goal slots inside the width its panel gives it: a level may have up to six goals, more
/// than a bar holds at full size. The row is widened to hold its shown slots (its layout then places them
/// without overflowing to one side) and scaled back to the given width. Flights and effects aim at the
/// slots' world positions, so they follow the scale.
/// </summary>
public static class GoalRowFit
{
    public static void Fit(RectTransform row, float width)
    {
        float spacing = row.GetComponent<HorizontalLayoutGroup>()?.spacing ?? 0f;
        float needed = 0f;
        int shown = 0;
        foreach (Transform child in row.Children)
        {
            if (!child.gameObject.activeSelf || child is not RectTransform slot) continue;
            needed += slot.rect.width;
            shown++;
        }
        needed += Math.Max(0, shown - 1) * spacing;
        float fitted = Math.Max(width, needed);
        row.sizeDelta = new Vector2(fitted, row.sizeDelta.y);
        float scale = fitted > 0f ? width / fitted : 1f;
        row.localScale = new Vector3(scale, scale, 1f);
    }
}
