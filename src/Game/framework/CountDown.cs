using System.Globalization;
using Engine.UI;

namespace Game;

/// <summary>
/// An on-screen countdown label. <see cref="StartCountDown"/> schedules a tick every 0.5 s of scaled engine time
/// (owned by this object, so it dies with it); the tick writes the remaining whole seconds and, once the end time
/// has passed, stops and calls <see cref="Endfun"/>. The label keeps its last text at the end.
/// </summary>
public class CountDown : Behaviour
{
    public Text m_time;
    public CountDownFormat m_Format = CountDownFormat.H_M_S;
    public MyDelegate.VoidDelegate Endfun;
    /// <summary>Engine time of the end.</summary>
    public float EndTime;

    static readonly Dictionary<CountDownFormat, Func<int, string>> Formatters = new()
    {
        [CountDownFormat.M_S] = MinutesSeconds,
        [CountDownFormat.H_M_S] = HoursMinutesSeconds,
        [CountDownFormat.D_H_M_S] = DaysHoursMinutesSeconds,
    };

    /// <summary>
    /// Starts (or restarts) the count; a count of 0 or less ends at once. Either way a count already running is
    /// stopped first, so its end call cannot run a second time later.
    /// </summary>
    public void StartCountDown(float count, MyDelegate.VoidDelegate _fun)
    {
        Endfun = _fun;
        DelayFunction.Static_RemoveRunFunctionLoop(Tick);
        if (count <= 0f)
        {
            _fun?.Invoke();
            return;
        }
        EndTime = Time.time + count;
        DelayFunction.Static_RunFunctionLoop(Tick, gameObject, 0.5f, 0f);
    }

    /// <summary>Stops the count without its end call.</summary>
    public void Shop() => DelayFunction.Static_RemoveRunFunctionLoop(Tick);

    void Tick()
    {
        if (Time.time > EndTime)
        {
            DelayFunction.Static_RemoveRunFunctionLoop(Tick);
            Endfun?.Invoke();
            return;
        }
        if (m_time) m_time.text = Format(m_Format, (int)(EndTime - Time.time));
    }

    internal static string Format(CountDownFormat format, int seconds) =>
        Formatters.TryGetValue(format, out Func<int, string> formatter) ? formatter(seconds) : "";

    // The three time texts below follow the shared time-text routines (MM:SS from HH:MM:SS, HH:MM:SS, days in front).

    static string MinutesSeconds(int x)
    {
        if (x < 0) return "00:00";
        x = WrapDay(x);
        return x < 3600 ? $"{Two(x / 60)}:{Two(x % 60)}" : HoursMinutesSeconds(x);
    }

    static string HoursMinutesSeconds(int x)
    {
        if (x < 0) return "00:00:00";
        x = WrapDay(x);
        return $"{Two(x / 3600)}:{Two(x % 3600 / 60)}:{Two(x % 60)}";
    }

    static string DaysHoursMinutesSeconds(int x)
    {
        if (x < 0) return "00:00:00";
        if (x <= 86400) return HoursMinutesSeconds(x);
        return string.Format(CultureInfo.InvariantCulture, "{0}天", x / 86400) + HoursMinutesSeconds(x % 86400);
    }

    /// <summary>A whole day shows as 24:00:00; anything longer wraps to the time of day.</summary>
    static int WrapDay(int x) => x >= 86401 ? x % 86400 : x;

    static string Two(int n) => n.ToString("00", CultureInfo.InvariantCulture);
}
