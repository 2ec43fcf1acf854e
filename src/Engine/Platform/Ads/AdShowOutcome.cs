namespace Engine.Platform;

/// <summary>How a scripted rewarded video ends when shown.</summary>
public enum AdShowOutcome
{
    /// <summary>Shown, watched to the end (reward), closed.</summary>
    Watched,
    /// <summary>Shown and closed before the reward.</summary>
    ClosedEarly,
    /// <summary>The show fails with <see cref="TestAdKit.ShowError"/>.</summary>
    FailsToShow,
}
