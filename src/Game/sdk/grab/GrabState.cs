namespace brimorakit;

/// <summary>Where a grab's sign-up stands.</summary>
public enum GrabState
{
    NotSignedUp,
    /// <summary>Signed up; the next full hour has not come.</summary>
    Waiting,
    /// <summary>Signed up and the hour has come: the grab panel opens directly.</summary>
    Open,
}
