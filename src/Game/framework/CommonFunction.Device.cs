namespace Game;

/// <summary>Callback helpers and device queries.</summary>
public static partial class CommonFunction
{
    /// <summary>Calls fun1 or fun2 by the flag; the chosen callback is required.</summary>
    public static void InvokeAction(bool isbool, Action fun1, Action fun2)
    {
        Action chosen = isbool ? fun1 : fun2;
        if (chosen == null) throw new ArgumentNullException(isbool ? nameof(fun1) : nameof(fun2), "InvokeAction: the chosen callback is missing");
        chosen();
    }

    public static void InvokeVoidDelegate(VoidDelegate callback) => callback?.Invoke();

    /// <summary>Adds the action unless a callback with a method of that name is already in the multicast.</summary>
    public static void AddAction(Action action, string name, ref Action multicast)
    {
        if (multicast != null && multicast.GetInvocationList().Any(d => d.Method.Name == name)) return;
        multicast += action;
    }

    public static void RemoveAction(Action action, ref Action multicast)
    {
        if (multicast != null) multicast -= action;
    }

    public static bool IsTargetNotNull(params object[] values) => values.All(IsPresent);

    public static bool IsObjectLength(object value, int length) => value is IList<object> list && list.Count >= length;

    public static EnumNetWorkState GetNetWorkState() => Application.internetReachability switch
    {
        NetworkReachability.NotReachable => EnumNetWorkState.No,
        NetworkReachability.ReachableViaLocalAreaNetwork => EnumNetWorkState.Wif,
        NetworkReachability.ReachableViaCarrierDataNetwork => EnumNetWorkState.Mobile,
        _ => EnumNetWorkState.None,
    };

    public static bool GetNetWorkIsOpen() => GetNetWorkState() is EnumNetWorkState.Wif or EnumNetWorkState.Mobile;

    /// <summary>How much taller than 16:9 portrait the screen is (1 on 16:9).</summary>
    public static float ScreenHegiht() => Screen.height / (float)Screen.width / 1.7777778f;
}
