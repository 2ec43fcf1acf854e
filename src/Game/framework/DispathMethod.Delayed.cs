namespace Game;

/// <summary>Sends that happen later, owned by the background layer so they die with the scene.</summary>
public static partial class DispathMethod
{
    /// <summary>Sends the event after <paramref name="delay"/> scaled seconds, at the earliest next frame; not cancellable.</summary>
    public static void dispathEventDelay(string commandName, float delay, object list = null, bool remote = false, object oldList = null)
    {
        var pending = new PendingSend(commandName, list, remote, oldList);
        DelayFunction.Static_RunFunctionForSeconds(pending.Send, LayerControl.BackGround, delay);
    }

    sealed class PendingSend(string commandName, object list, bool remote, object oldList)
    {
        public void Send() => dispathEvent(commandName, list, remote, oldList);
    }
}
