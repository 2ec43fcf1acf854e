using Engine.UI;

namespace Game;

/// <summary>The picture of a 2x2 bookshelf: the case (piece 0) and one book per slot 1 to 5 still on it.</summary>
public class PosBookShelf : BoardOverlay<PosBookShelf>
{
    public List<GameObject> m_BookShelf = new();
    /// <summary>The book pictures, indexed like the slots.</summary>
    public List<Image> m_Images = new();

    static readonly Dictionary<ColourType, string> BookSprites = new()
    {
        [ColourType.Colour1] = "shu1",
        [ColourType.Colour2] = "shu2",
        [ColourType.Colour3] = "shu5",
        [ColourType.Colour4] = "shu4",
        [ColourType.Colour5] = "shu6",
        [ColourType.Colour6] = "shu3",
    };

    public void SetIamge(Dictionary<int, ColourType> slots)
    {
        foreach ((int slot, ColourType colour) in slots)
            if (slot >= 0 && slot < m_Images.Count && BookSprites.TryGetValue(colour, out string sprite))
                CommonFunction.SetSprite(m_Images[slot], sprite);
    }

    public void SetBookShelf(Dictionary<int, ColourType> slots)
    {
        for (int k = 0; k < m_BookShelf.Count; k++)
            m_BookShelf[k].SetActive(k == 0 || slots.ContainsKey(k));
    }
}
