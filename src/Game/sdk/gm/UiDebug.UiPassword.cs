using Engine.UI;

namespace brimorakit;

public partial class UiDebug
{
    /// <summary>
    /// The password dialog in front of the grid, when the settings turn the gate on. The typed text is only
    /// checked against the settings' salted hash; it is never logged, shown or stored, and the field is
    /// emptied after each try.
    /// </summary>
    public class UiPassword
    {
        public const string InputName = "InputField";
        public const string ConfirmName = "btn_confirm";
        public const string WrongText = "密码错误";
        const float ToastSeconds = 0.5f;

        public GameObject root;
        public GMPanel panel;

        public void init(GameObject root, GMPanel panel)
        {
            this.root = root;
            this.panel = panel;
            Button confirm = root ? root.transform.Find(ConfirmName)?.GetComponent<Button>() : null;
            if (confirm) confirm.onClick.AddListener(onClick_confirm);
        }

        public void onClick_confirm()
        {
            InputField field = root.transform.Find(InputName)?.GetComponent<InputField>();
            string typed = field ? field.text : "";
            if (field) field.text = "";
            if (!PasswordHash.Matches(typed, BrAppConfig.ins.GMPasswordHash))
            {
                UIMgr.ins.ShowToastTip(WrongText, null, ToastSeconds);
                return;
            }
            panel.setStatus(true);
        }
    }
}
