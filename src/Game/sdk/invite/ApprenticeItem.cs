using System.Globalization;
using Engine.Rendering;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// A row of the invite panel's lists. The base fills the person's name and avatar; the avatar download of a
/// row that has since been given another record is dropped, so a late picture never lands on the wrong row.
/// </summary>
public abstract class ApprenticeItem : Behaviour
{
    public const string TodayText = "今天";
    public const string AwardText = "奖励：%s%y";

    public RawImage userIcon;
    public Text userName;
    public GameObject bottomLine;
    public ApprenticeCompt apprenticeCompt;
    public ApprenticeInfo info;
    Texture2D templateIcon;
    string iconAddress;

    public virtual void rush(ApprenticeInfo record)
    {
        info = record;
        setUserName(record.Name);
        LoadIcon(record.Head);
    }

    protected void LoadIcon(string encodedAddress)
    {
        if (userIcon && templateIcon == null) templateIcon = userIcon.texture;
        string address = Uri.UnescapeDataString(encodedAddress ?? "");
        if (address == iconAddress) return;
        iconAddress = address;
        if (userIcon) userIcon.texture = templateIcon;
        if (address.Length == 0) return;
        RemotePicture.Load(address, picture =>
        {
            if (picture != null && this && address == iconAddress) setUserIcon(picture);
        });
    }

    public void setActive(bool active) => gameObject.SetActive(active);

    public void setBottomLine(bool shown) => bottomLine?.SetActive(shown);

    public void setUserIcon(Texture2D picture)
    {
        if (userIcon) userIcon.texture = picture;
    }

    public void setUserName(string text) => CommFun.SetLabel(userName, text ?? "");

    public void setApprenticeCompt(ApprenticeCompt panel) => apprenticeCompt = panel;

    /// <summary>A record's time as a local date and time, or "今天" on the day of the server's clock (running on from its last answer).</summary>
    public static string DateText(long unixSeconds)
    {
        DateTime at = DataTimeHelper.GetTimeBySec(unixSeconds);
        return DataTimeHelper.IsSameDay(at, DataTimeHelper.ServerUtcNow().ToLocalTime()) ? TodayText : at.ToString("MM-dd HH:mm", CultureInfo.InvariantCulture);
    }

    /// <summary>"徒弟" for an apprentice's income, "徒孙" for a grand-apprentice's.</summary>
    public static bool IsApprentice(IncomeBreakdownInfo income) => income.type == IncomeBreakdownInfo.FromApprentice;
}
