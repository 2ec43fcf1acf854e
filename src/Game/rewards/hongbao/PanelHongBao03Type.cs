namespace Game;

/// <summary>How the first-login red packets were opened: at the first login, or from the entry button later.</summary>
public enum PanelHongBao03Type
{
    First = 0,
    Button = 1,
}
