using System.Text.Json.Nodes;
using Engine.Hosting;

namespace brimorakit;

/// <summary>
/// The SDK's user record: an id made from this install, and the name and WeChat identity kept as the JSON
/// object "BR_USER_INFO". Made on first use; its values are personal data and never logged.
/// </summary>
public class UserInfo
{
    static UserInfo _ins;

    static UserInfo() => StaticReset.Register(() => _ins = null);

    public static UserInfo ins => _ins ??= new UserInfo();

    public readonly string userID;
    public string userName;
    public string openID;
    public string unionID;
    public string userIcon;

    UserInfo()
    {
        userID = Md5Helper.calc(DeviceId());
        parse();
    }

    /// <summary>The desktop has no device identifier to read: each install draws its own once.</summary>
    static string DeviceId()
    {
        string id = Storage.getString(LOCALKEY.BR_DEVICE_ID, "");
        return id.Length > 0 ? id : Storage.setString(LOCALKEY.BR_DEVICE_ID, Guid.NewGuid().ToString("N"));
    }

    public void parse()
    {
        JsonObject stored = Storage.getObject(LOCALKEY.BR_USER_INFO);
        if (stored == null)
        {
            CommFun.Log("没读到用户信息!");
            return;
        }
        userName = SdkJson.Text(stored["userName"]);
        openID = SdkJson.Text(stored["openID"]);
        unionID = SdkJson.Text(stored["unionID"]);
        userIcon = SdkJson.Text(stored["userIcon"]);
    }

    /// <summary>Replaces the whole stored record with <paramref name="json"/> and reloads the fields.</summary>
    public void setUserInfo(JsonObject json)
    {
        Storage.setObject(LOCALKEY.BR_USER_INFO, json);
        parse();
        BrimoraSDK.SyncIns?.post(false);
    }
}
