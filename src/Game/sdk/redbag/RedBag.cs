namespace brimorakit;

/// <summary>
/// The player's red-packet balance in fen ("BR_RED_BALANCE"), made by the SDK's start. Red packets add to it
/// (a balance-only sync follows each); the value <see cref="ResetAmount"/> sets it back to 0 (a new player's start).
/// </summary>
public class RedBag
{
    public const int ResetAmount = 999999;

    RedBagBaseConfig _baseConfig;
    int _balance;

    public RedBag() => _balance = Storage.getInt(LOCALKEY.BR_RED_BALANCE, 0);

    public int Balance
    {
        get => _balance;
        private set
        {
            _balance = value == ResetAmount ? 0 : _balance + value;
            Storage.setInt(LOCALKEY.BR_RED_BALANCE, _balance);
            EventMgr.ins.send(EVENT_KEY.UPDATE_RED_BALANCE);
        }
    }

    /// <summary>The parsed parameters, made ready on demand from the configuration in use; null when they cannot be.</summary>
    public RedBagBaseConfig Config
    {
        get
        {
            _baseConfig ??= new RedBagBaseConfig("");
            if (!_baseConfig.IsReady)
            {
                string text = _baseConfig.Text.Length > 0 ? _baseConfig.Text : BrimoraSDK.Config?.RedBagConfig ?? "";
                _baseConfig = new RedBagBaseConfig(text);
            }
            return _baseConfig.IsReady ? _baseConfig : null;
        }
    }

    /// <summary>New parameters from a new configuration.</summary>
    public void init(string data) => _baseConfig = new RedBagBaseConfig(data);

    /// <summary>Adds <paramref name="amount"/> fen (0: a random amount) and pushes the balance; returns what was added. Without parameters nothing changes and 0 is returned.</summary>
    public int AddBalance(int amount)
    {
        if (Config == null)
        {
            // A credit that cannot be made must not look made.
            Log.Error($"SDK red packet: {amount} fen not credited, the red-packet parameters are not ready");
            return 0;
        }
        if (amount == 0) amount = getAmount();
        Balance = amount;
        BrimoraSDK.SyncIns?.post(true);
        return amount;
    }

    /// <summary>A random amount from the pool of the first bound above the balance (the largest bound when none is).</summary>
    public int getAmount()
    {
        RedBagBaseConfig config = Config;
        if (config == null || config.ProbabilityPool.Count == 0) return 0;
        var (min, max) = config.ProbabilityPool.FirstOrDefault(p => p.Key > _balance, config.ProbabilityPool.Last()).Value;
        return Tools.rangeInt(min, max);
    }

    public bool IsFull() => Config is { } c && _balance >= c.TargetAmount;

    public bool IsCritical() => Config is { } c && _balance >= c.CriticalAmount;
}
