using System.Globalization;
using Engine.Hosting;

namespace Game;

/// <summary>
/// Countdown timers with numeric ids, advanced only by <see cref="Update"/> (a developer component calls it each
/// frame with the frame's time). A timer that reaches its duration stops, calls back once and leaves the list.
/// </summary>
public class Timer
{
    public double _curtime;
    public double _durtime = 10;
    public Action _callback;
    public int _id = -1;
    public bool _isWorking;
    public bool _IsFulled;

    static List<Timer> _timerList;
    static int _timerId;
    /// <summary>The timer being advanced, empty outside <see cref="Update"/>.</summary>
    static Timer _enumTimer;

    static Timer()
    {
        ResetTimers();
        StaticReset.Register(ResetTimers);
    }

    static void ResetTimers()
    {
        _timerList = new List<Timer>();
        _timerId = 0;
        _enumTimer = null;
    }

    public Timer(int id, double durtime, Action callback)
    {
        _curtime = 0;
        _id = id;
        _durtime = durtime;
        _callback = callback;
        _isWorking = true;
        _IsFulled = false;
    }

    internal static int Count => _timerList.Count;
    internal static Timer Current => _enumTimer;

    /// <summary>Starts a timer and returns its id (0, 1, 2 ... in creation order).</summary>
    public static int StartTimer(double durtime, Action callback)
    {
        int id = _timerId++;
        _timerList.Add(new Timer(id, durtime, callback));
        return id;
    }

    public static void PauseTimer(int id) => Find(id)?.onOff(false);
    public static void ResumeTimer(int id) => Find(id)?.onOff(true);
    public static void StopTimer(int id) => Find(id)?.stop();

    /// <summary>Advances every timer by <paramref name="dt"/> seconds, last to first, dropping finished ones.</summary>
    public static void Update(double dt)
    {
        for (int i = _timerList.Count - 1; i >= 0; i--)
        {
            if (i >= _timerList.Count) continue;
            Timer timer = _timerList[i];
            _enumTimer = timer;
            timer.Advance(dt);
            if (timer._IsFulled) _timerList.Remove(timer);
        }
        _enumTimer = null;
    }

    public void onOff(bool working) => _isWorking = working;
    public void stop() => _IsFulled = true;

    void Advance(double dt)
    {
        if (!_isWorking || _IsFulled) return;
        _curtime += dt;
        if (_durtime > _curtime) return;
        _isWorking = false;
        _IsFulled = true;
        _callback?.Invoke();
        Log.Info("FinishTimer:" + _timerList.Count.ToString(CultureInfo.InvariantCulture));
    }

    static Timer Find(int id) => _timerList.Find(t => t._id == id);
}
