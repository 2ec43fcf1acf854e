namespace Game;

/// <summary>Who the player is, the prize address, and the values that are fixed in this game.</summary>
public partial class Data
{
    const string FallbackUserId = "test1";

    public bool FirstLaunch
    {
        get => LocalDataManager.GetBool(LocalKey.FirstLaunch, true);
        set => LocalDataManager.SetBool(LocalKey.FirstLaunch, value);
    }

    /// <summary>The user id; nothing writes it, so the fallback id is used.</summary>
    public string UsedId
    {
        get
        {
            string id = LocalDataManager.GetString(LocalKey.UserId, "");
            return string.IsNullOrEmpty(id) ? FallbackUserId : id;
        }
        set => LocalDataManager.SetString(LocalKey.UserId, value);
    }

    public bool isFristQarvo
    {
        get => LocalDataManager.GetBool(LocalKey.FristQarvo + UsedId, true);
        set => LocalDataManager.SetBool(LocalKey.FristQarvo + UsedId, value);
    }

    /// <summary>Chooses between the two game-server addresses.</summary>
    public bool is8080
    {
        get => LocalDataManager.GetBool(LocalKey.is8080, true);
        set => LocalDataManager.SetBool(LocalKey.is8080, value);
    }

    public Dictionary<string, string> DynamicConfig
    {
        get
        {
            string text = LocalDataManager.GetString(LocalKey.DynamicConfig, "");
            return text == "" ? new Dictionary<string, string>() : CommonFunction.StringToDictionary(text);
        }
        set => LocalDataManager.SetString(LocalKey.DynamicConfig, CommonFunction.DictionaryToString(value));
    }

    public string AddressName
    {
        get => LocalDataManager.GetString(LocalKey.AddressName, "");
        set => LocalDataManager.SetString(LocalKey.AddressName, value);
    }

    public string AddressTel
    {
        get => LocalDataManager.GetString(LocalKey.AddressTel, "");
        set => LocalDataManager.SetString(LocalKey.AddressTel, value);
    }

    public string Address
    {
        get => LocalDataManager.GetString(LocalKey.Address, "");
        set => LocalDataManager.SetString(LocalKey.Address, value);
    }

    public bool isLoginWechat => ACD.qarvo.openId != "";

    public bool isSpecialModel => QarvoWebConfig.specialModel.Contains(PhoneModel);

    public string SpecialModelFlag => isSpecialModel ? "1" : "0";

    /// <summary>The in-level red-packet features of the board and the bars stay off in this game.</summary>
    public bool isIsOpend => false;

    public bool isShowWechatLoginBtn => false;

    /// <summary>No device id is read on this platform.</summary>
    public string PhoneUUID => null;

    public string PhoneModel => "";

    // The iOS bridge is absent on this platform; these are its empty answers.
    public string QQNumber => null;
    public int QQAge => 0;
    public bool QQBool => false;
    public float QQFloat => 0f;

    /// <summary>nums digits, each 0 to 8, for debugging; written to the log.</summary>
    public string getRandomstr(int nums)
    {
        string digits = string.Concat(Enumerable.Range(0, Math.Max(0, nums)).Select(_ => InvariantText.Of(Random.Range(0, 9))));
        Log.Info(digits);
        return digits;
    }
}
