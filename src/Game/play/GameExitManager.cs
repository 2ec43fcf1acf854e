namespace Game;

/// <summary>The phone's back key ends this object (Android only); nothing else listens for an exit.</summary>
public class GameExitManager : Behaviour
{
    /// <summary>Not used.</summary>
    public bool isOpen;

    protected override void Update()
    {
        if (Application.platform == RuntimePlatform.Android && Input.GetKeyDown(KeyCode.Escape)) Destroy(gameObject);
    }
}
