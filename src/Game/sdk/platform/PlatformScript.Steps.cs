using System.Collections;

namespace Game;

public partial class PlatformScript
{
    /// <summary>Runs the action after the next fixed-update step (the host's answers are applied there).</summary>
    public void AfterFixedStep(Action action) => StartCoroutine(FixedStepLater(action));

    static IEnumerator FixedStepLater(Action action)
    {
        yield return new WaitForFixedUpdate();
        action();
    }
}
