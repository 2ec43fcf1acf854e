namespace brimorakit;

/// <summary>The cash-out request of the red-packet ladder and the grabs; made by the SDK's start, sent by the cash-out chain.</summary>
public class Withdraw
{
    /// <summary>Whether the next cash-out spends the one-time token of the reservation.</summary>
    public bool useToken;
}
