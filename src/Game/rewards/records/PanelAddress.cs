/*
 * Fills the three inputs from Data in SetInit, writes them back as they are edited, and sends them
 * through HttpInstance on submit. The answer does not return to Btn_Submit: it arrives as the
 * "address" event, which RegistEvent binds to OnAddress under the panel's group and RemoveEvent
 * unbinds. OnAddress itself only shows a toast and leaves the form open, so a failed submit can be
 * repeated with the same text.
 */
using System.Text.Json.Nodes;
using Engine.UI;

namespace Game;

/// <summary>
/// The shipping-address form of a won phone. Each field is stored when its editing ends and all three on
/// submit, which also makes the address request. Name, phone and address are personal data: never logged.
/// </summary>
public class PanelAddress : MyBehaviour
{
    public const string Template = "PanelAddress";
    public const string ReplyEvent = "address";
    const string Group = "PanelAddress";

    public InputField m_inputName, m_inputTel, m_inputAddress;
    public Button submitBtn, closeBtn;

    public static PanelAddress Create() => CommonFunction.InstancePrefab<PanelAddress>(Template, LayerControl.LayerWindowUI);

    public override void OnAwake()
    {
        if (m_inputName) m_inputName.onEndEdit.AddListener(OnEndEdit_Name);
        if (m_inputTel) m_inputTel.onEndEdit.AddListener(OnEndEdit_Tel);
        if (m_inputAddress) m_inputAddress.onEndEdit.AddListener(OnEndEdit_Address);
        if (submitBtn) submitBtn.onClick.AddListener(Btn_Submit);
        if (closeBtn) closeBtn.onClick.AddListener(Btn_PanelClose);
    }

    public override void RegistEvent() => DispathMethod.registerEvent2(Group, ReplyEvent, OnAddress);

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    public void SetInit()
    {
        Data data = Data.Instance;
        if (m_inputTel) m_inputTel.text = data.AddressTel;
        if (m_inputName) m_inputName.text = data.AddressName;
        if (m_inputAddress) m_inputAddress.text = data.Address;
    }

    public void OnEndEdit_Name(string text) => Data.Instance.AddressName = text ?? "";

    public void OnEndEdit_Tel(string text) => Data.Instance.AddressTel = text ?? "";

    public void OnEndEdit_Address(string text) => Data.Instance.Address = text ?? "";

    public void Btn_Submit()
    {
        MyDebug.Log("提交地址");
        // All three fields are read again here, so Data and the request hold the text on screen
        // whatever the edit events stored. An input that is not wired is stored and sent as an
        // empty string.
        Data data = Data.Instance;
        data.AddressName = m_inputName ? m_inputName.text : "";
        data.AddressTel = m_inputTel ? m_inputTel.text : "";
        data.Address = m_inputAddress ? m_inputAddress.text : "";
        HttpInstance.Live?.sendAddress(data.Address, data.AddressName, data.AddressTel);
    }

    void OnAddress(object reply)
    {
        MyDebug.Log("提交地址返回");
        // Both {"result":"0"} and {"result":0} count as success, since a string is compared by its
        // content and anything else by its JSON text. A missing or null result, or any other
        // value, shows the failure toast.
        bool ok = JsonText.TryParseObject(reply as string, out JsonObject obj, out _) && obj?["result"] is JsonNode result
            && (result is JsonValue v && v.TryGetValue(out string text) ? text : result.ToJsonString()) == "0";
        TextUp.Show(ok ? "提交成功" : "提交失败");
    }
}
