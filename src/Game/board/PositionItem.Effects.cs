namespace Game;

/// <summary>
/// Effects and sounds of the obstacle breaks and of a group merging into a special. They play at the cell's
/// moving anchor; the box, ball, bubble, bottle and merge effects take the anchor's transform.
/// </summary>
public partial class PositionItem
{
    /// <summary>Unless the clear made a special, every cleared cell shatters (and with sound pops).</summary>
    public static void Static_PlayParticeSystemLight(List<PositionItem> cells, bool makesSpecial, bool sound)
    {
        if (makesSpecial) return;
        foreach (PositionItem cell in cells) cell.PlayParticeSystem(sound);
    }

    /// <summary>The shatter of a coloured piece in its colour.</summary>
    public void PlayParticeSystem(bool sound)
    {
        int colour = (int)Piece.m_Colour;
        if (colour < 1 || colour > 6) return;
        EffectManager.PlayEffect("suipian_0" + colour, m_positionMove.transform, true);
        if (sound) AudioControl.PlayAudioDic("普通消除");
    }

    /// <summary>The creation effect of a special a group merged into; its sound follows a moment later.</summary>
    public void OnPlaydoubleComBineProp()
    {
        EffectManager.PlayEffect("jianglishouji", m_positionMove.transform, false);
        DelayFunction.Static_RunFunctionForSeconds(() => AudioControl.PlayAudioDic("组合道具"), this, 0.2f);
    }

    public void PlayBoxParticeSystem()
    {
        EffectManager.PlayEffect("Box@0" + Piece.m_extra, m_positionMove.transform, false);
        AudioControl.PlayAudioDic("箱子消除");
    }

    public void PlayBallParticeSystem()
    {
        EffectManager.PlayEffect("Ball@0" + Piece.m_extra, m_positionMove.transform, false);
        AudioControl.PlayAudioDic("彩球消除");
    }

    public void PlayBubbleParticeSystem()
    {
        EffectManager.PlayEffect("effectBubble@01", m_positionMove.transform, false);
        AudioControl.PlayAudioDic("气泡消除");
    }

    public void PlayDriftingBottleParticeSystem()
    {
        EffectManager.PlayEffect("pingzi", m_positionMove.transform, false);
        AudioControl.PlayAudioDic("漂流瓶破碎");
    }
}
