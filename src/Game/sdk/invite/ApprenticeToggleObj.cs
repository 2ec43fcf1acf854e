using Engine.UI;

namespace brimorakit;

/// <summary>One list of the invite panel, set in its template: the toggle's name, its scroll view (whose child "NoDataTip" is the empty-list note) and its row template.</summary>
[Serializable]
public class ApprenticeToggleObj
{
    public string toggleName = "";
    public ScrollRect scrollView;
    public GameObject itemPrefab;
}

/// <summary>The four lists of the invite panel, also the names of their toggles.</summary>
public static class ApprenticeToggle
{
    public const string LatestReward = "LatestReward";
    public const string IncomeBreakdown = "IncomeBreakdown";
    public const string MyApprentice = "MyApprentice";
    public const string GrandsonApprentice = "GrandsonApprentice";
}
