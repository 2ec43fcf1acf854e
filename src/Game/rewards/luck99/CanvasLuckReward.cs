using System.Globalization;
using Engine.UI;

namespace Game;

/// <summary>
/// The reward popup "CanvasLuckReward": a prize's picture and number, an optional video that doubles the
/// grant, and the claim button. Its openers grant the prize; claiming a phone opens the shipping-address form.
/// </summary>
public class CanvasLuckReward : MyBehaviour
{
    public const string Template = "CanvasLuckReward";
    public const string LevelItemGiftId = "LevelItemGiftId";

    public Image rewardImg;
    public Text rewardtxt;
    public Button videoBtn, getBtn;
    public string rewardDouble;
    public string _rewardType;
    public int _rewarNum;
    public int _itemId;
    public int _rewardTypeId;

    public static CanvasLuckReward Create() => CommonFunction.InstancePrefab<CanvasLuckReward>(Template, LayerControl.LayerWindowUI);

    public override void OnAwake()
    {
        if (videoBtn) videoBtn.onClick.AddListener(videoReward);
        if (getBtn) getBtn.onClick.AddListener(() => Btn_Get(getBtn.gameObject));
    }

    void Offer(bool withVideo, int rewardType, int rewardId)
    {
        _itemId = rewardId;
        _rewardTypeId = rewardType;
        if (videoBtn) videoBtn.gameObject.SetActive(withVideo && videoManage.Instance.checkVideoReady());
    }

    public void setNewReward(string parmType, string rewardNum, bool withVideo, int rewardType, int rewardId)
    {
        Offer(withVideo, rewardType, rewardId);
        _rewardType = parmType;
        _rewarNum = CommonFunction.ConvertInt(rewardNum);
        Show(parmType, rewardNum);
    }

    public void setByReward(string rewardTypeAndNum, bool withVideo, int rewardType, int rewardId)
    {
        Offer(withVideo, rewardType, rewardId);
        if (string.IsNullOrEmpty(rewardTypeAndNum)) return;
        string[] parts = rewardTypeAndNum.Split('.');
        _rewardType = parts[0];
        _rewarNum = parts.Length > 1 ? CommonFunction.ConvertInt(parts[1]) : 0;
        Show(_rewardType, _rewarNum.ToString(CultureInfo.InvariantCulture));
    }

    void Show(string type, string number)
    {
        CommonFunction.SetLabel(rewardtxt, "X " + number);
        string sprite = ConfigManager.getPicName(type);
        if (rewardImg && sprite != "") rewardImg.sprite = LoadManager.LoadSprite(sprite);
    }

    public void videoReward()
    {
        if (videoBtn) videoBtn.gameObject.SetActive(false);
        videoManage.Instance.ShowRewardVideoAd(doubleReward, adlogT.adlog_default);
    }

    void doubleReward()
    {
        localDataControl.sendRewardByTypeAndNum(_rewardType, _rewarNum, false);
        _rewarNum *= 2;
        if (this) CommonFunction.SetLabel(rewardtxt, "X " + _rewarNum.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Claims: the popup grants nothing itself. A gold claim flies the popup's own amount to the label; the
    /// amount left from the last red-packet credit would show a sum this claim never paid.
    /// </summary>
    public void Btn_Get(GameObject pressed)
    {
        DispathMethod.dispathEvent(redbagConfig.RefreshEvent);
        if (pressed && pressed.GetComponent<Button>() is { } button) button.enabled = false;
        if (_rewardTypeId == 1) DispathMethod.dispathEvent(LevelItemGiftId, _itemId);
        if (_rewardType == "gold")
        {
            if (redbagConfig.m_instance) redbagConfig.m_instance.tempCurrentMoney = _rewarNum;
            DispathMethod.dispathEvent(redbagConfig.RefreshEvent, true);
        }
        else if (_rewardType == "iphone") PanelAddress.Create()?.SetInit();
        Btn_PanelClose();
    }
}
