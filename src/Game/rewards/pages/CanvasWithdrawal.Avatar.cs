using Engine.Rendering;

namespace Game;

/// <summary>The WeChat avatar on the page's WeChat button: from the stored file, else downloaded once and stored.</summary>
public partial class CanvasWithdrawal
{
    public const string AvatarFile = "ocHeadImg";
    static readonly Rect AvatarRect = new(0f, 0f, 132f, 132f);

    public void showHeadImg()
    {
        redbagConfig money = redbagConfig.m_instance;
        if (!money || !wechatBtn) return;
        Texture2D stored = money.GetNativeFile(money.PathForFile(AvatarFile, redbagConfig.AvatarFolder));
        if (stored != null)
        {
            // A picture smaller than the avatar's square is shown whole rather than cut outside its edges.
            bool fits = stored.width >= AvatarRect.width && stored.height >= AvatarRect.height;
            if (wechatBtn.image) wechatBtn.image.sprite = fits ? Sprite.Create(stored, AvatarRect, new Vector2(0.5f, 0.5f)) : Sprite.Create(stored);
            return;
        }
        string address = ACD.qarvo.headImage;
        if (address != "") money.downLoadImg(address, AvatarFile);
    }
}
