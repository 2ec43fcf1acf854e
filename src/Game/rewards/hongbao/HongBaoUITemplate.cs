using Engine.UI;

namespace Game;

/// <summary>
/// The floating red packets' parking slots: a row of three packets in the strip between the top bar and the
/// board, each a button of its own. The root covers the level screen and takes no taps itself.
/// </summary>
public static class HongBaoUITemplate
{
    static readonly Vector2 Top = new(0.5f, 1f);
    /// <summary>The strip's middle below the screen's top edge, and the slots' places along it.</summary>
    const float StripY = -248f;
    static readonly float[] SlotX = [170f, 225f, 280f];
    static readonly Vector2 PacketSize = new(38f, 47f);

    public static GameObject Build()
    {
        GameObject root = TemplateKit.ScreenRoot(HongBaoUI.Template);
        HongBaoUI view = root.AddComponent<HongBaoUI>();
        for (int i = 0; i < SlotX.Length; i++)
        {
            Image packet = PlayKit.Picture(root.transform, "HongBao" + InvariantText.Of(i), "HongBao_01", Top, new Vector2(SlotX[i], StripY), PacketSize);
            packet.raycastTarget = true;
            packet.gameObject.AddComponent<Button>().targetGraphic = packet;
            view.m_hongBaoList.Add(packet.gameObject);
        }
        return root;
    }
}
