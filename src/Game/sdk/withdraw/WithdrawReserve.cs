namespace brimorakit;

/// <summary>The reservation that obtains a cash-out's one-time token; made by the SDK's start, sent by the cash-out chain.</summary>
public class WithdrawReserve
{
}
