using Engine.UI;

namespace brimorakit;

/// <summary>
/// The GM panel: a tester's grid of SDK operations (<see cref="UiDebug"/>), one more panel of the SDK frame,
/// made on its first opening and kept. Its object binds the grid once, when it starts; with the settings'
/// password gate on, the grid stays hidden behind <see cref="UiDebug.UiPassword"/> until the right password.
/// Only a developer build opens it (the balance panel's hidden trigger, or <see cref="BrimoraSDK.OpenGMPanel"/>).
/// </summary>
public class GMPanel : Panel
{
    public GameObject UiRoot;
    /// <summary>The password dialog's root; hidden while the gate is off.</summary>
    public GameObject PasswordRoot;
    public Button Btn_Close;

    public UiDebug Debug { get; private set; }
    public UiDebug.UiPassword Password { get; private set; }

    protected override void Awake()
    {
        Btn_Close?.onClick.AddListener(hide);
        // Hidden from the first frame, so the grid never shows before the password.
        setStatus(!BrAppConfig.ins.GMPasswordGate);
    }

    protected override void Start()
    {
        Debug = new UiDebug();
        Debug.init(UiRoot);
        if (!BrAppConfig.ins.GMPasswordGate) return;
        Password = new UiDebug.UiPassword();
        Password.init(PasswordRoot, this);
    }

    public void setStatus(bool isPass)
    {
        if (UiRoot) UiRoot.SetActive(isPass);
        if (PasswordRoot) PasswordRoot.SetActive(!isPass);
    }

    protected override void onShow() { }

    protected override void onHide() { }

    protected override void onInit() { }
}
