using Engine.UI;

namespace Game;

/// <summary>
/// A prompt that asks the host app for something: its confirm button runs the request and closes the prompt
/// with the closing transition; its close button only closes. A prompt that is closing takes no more taps,
/// so a double tap cannot send the request twice.
/// </summary>
public abstract class HostPrompt : Behaviour
{
    public Button m_confirm;
    public Button m_close;

    bool closing;

    protected abstract void Request();

    protected override void Awake()
    {
        if (m_confirm) m_confirm.onClick.AddListener(Confirm);
        if (m_close) m_close.onClick.AddListener(Close);
    }

    protected void Confirm()
    {
        if (closing) return;
        Request();
        Close();
    }

    protected void Close()
    {
        if (closing) return;
        closing = true;
        CloseTuning tuning = PopupServices.CloseTransition();
        gameObject.AddComponent<AniTransitionClose>().Close(tuning.Start, tuning.End, tuning.Duration);
    }
}
