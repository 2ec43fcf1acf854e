namespace brimorakit;

/// <summary>
/// A popup's whole-second countdown in real time (the game clock may be stopped under a popup): each second
/// tells the seconds left, the last one ends it. Stepped by its panel's update.
/// </summary>
public class PanelCountdown
{
    int _left;
    float _untilTick;
    Action<int> _onTick;
    Action _onDone;

    public bool Running => _left > 0;

    public void Start(int seconds, Action<int> onTick, Action onDone)
    {
        _left = seconds;
        _untilTick = 1f;
        _onTick = onTick;
        _onDone = onDone;
        _onTick?.Invoke(_left);
    }

    public void Cancel() => _left = 0;

    public void Step(float dt)
    {
        if (!Running) return;
        _untilTick -= dt;
        if (_untilTick > 0f) return;
        _untilTick += 1f;
        _left--;
        if (_left > 0) _onTick?.Invoke(_left);
        else _onDone?.Invoke();
    }
}
