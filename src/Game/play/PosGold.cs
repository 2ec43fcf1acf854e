namespace Game;

/// <summary>The picture of a 2x2 gold block with its hit points as pips (index 0 is the block itself).</summary>
public class PosGold : BoardOverlay<PosGold>
{
    public List<GameObject> m_Hps = new();

    /// <summary>The block and the last <paramref name="hp"/> of its ten pips.</summary>
    public void SetGoldHp(int hp)
    {
        for (int i = 0; i < m_Hps.Count; i++)
            m_Hps[i].SetActive(i == 0 || i > 10 - hp);
    }
}
