namespace brimorakit;

/// <summary>The cash-out of the invite balance; made by the SDK's start, sent by the invite cash-out panel.</summary>
public class InviteWithdraw
{
    public bool useToken;
}
