/*
 * Shows one day of the sign-in grid and passes taps on to the panel. SignInCompt calls init once
 * per cell to fix the day, colour and reward label, then rush on each refresh to switch between
 * waiting and signed; init has to come first, because rush and the tap read info.
 */
using Engine.UI;

namespace brimorakit;

/// <summary>One day cell of the sign-in panel: its number, its corner piece, its reward label and whether it is signed. A tap on an unsigned cell claims the current day.</summary>
public class SignInItem : Behaviour
{
    static readonly string[] Corners = { "Mid", "LeftTop", "RightTop", "LeftBottom", "RightBottom" };

    public GameObject itemBg;
    public GameObject hadSignInStatus;
    public GameObject waitSignInStatus;
    public Text day;
    public GameObject addBalance;
    public Text addBalanceValue;
    public GameObject withDraw;
    public Text withDrawValue;
    public GameObject withDraw99;
    public Text withDraw99Value;
    public Button clickBtn;

    public SignInInfo info;
    public SignInCompt signInPanel;
    public bool hadSignIn;
    public bool hadSignInToday;

    protected override void Awake() => clickBtn?.onClick.AddListener(onClickBtn);

    /// <summary>The corner piece of a day in the grid of 6 rows of 5.</summary>
    public static string CornerOf(int dayNumber) => dayNumber switch
    {
        1 => "LeftTop",
        5 => "RightTop",
        26 => "LeftBottom",
        30 => "RightBottom",
        _ => "Mid",
    };

    public void init(SignInInfo info, SignInCompt panel)
    {
        this.info = info;
        signInPanel = panel;
        string number = info.day.ToString(System.Globalization.CultureInfo.InvariantCulture);
        CommFun.SetLabel(day, number);
        // The signed cover has its own number, as it lies over the normal one.
        CommFun.SetLabel(hadSignInStatus?.transform.Find("Day")?.GetComponent<Text>(), number);
        Transform bg = transform.Find("Bg");
        string corner = CornerOf(info.day);
        foreach (string name in Corners) bg?.Find(name)?.gameObject.SetActive(name == corner);
        addBalance?.SetActive(false);
        withDraw?.SetActive(false);
        withDraw99?.SetActive(false);
        float yuan = CommFun.ConvertToYuan(info.awardCount);
        // The red packet test comes first, so a day 30 without a configured row shows a packet and
        // not the last day's cash-out label.
        if (info.awardType == SignInInfo.RedBagType)
        {
            addBalance?.SetActive(true);
            CommFun.SetLabel(addBalanceValue, "+%s", yuan);
        }
        else if (info.day == SignInTrack.MaxDays)
        {
            withDraw99?.SetActive(true);
            CommFun.SetLabel(withDraw99Value, "提%s", yuan);
        }
        else
        {
            withDraw?.SetActive(true);
            CommFun.SetLabel(withDrawValue, "提%s", yuan);
        }
    }

    public void rush(int totalSignInTimes, bool canSignInToday, bool hadSignInToday)
    {
        this.hadSignInToday = hadSignInToday;
        // Days are signed in order, so the total is enough: with 7 signed, cells 1 to 7 are done
        // and 8 still waits.
        hadSignIn = totalSignInTimes >= info.day;
        hadSignInStatus?.SetActive(hadSignIn);
        itemBg?.SetActive(!hadSignIn);
        waitSignInStatus?.SetActive(!hadSignIn);
        if (clickBtn) clickBtn.interactable = !hadSignIn;
    }

    public void onClickBtn()
    {
        if (hadSignIn || signInPanel == null) return;
        // Reports the tapped day, while the claim goes to the current one: tapping cell 12 on day
        // 4 reports 12 and claims 4.
        signInPanel.ReportTap(info.day);
        signInPanel.CheckAward();
    }
}
