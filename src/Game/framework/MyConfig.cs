namespace Game;

/// <summary>Field sizes of an early prototype, kept on a scene object.</summary>
public class MyConfig : Behaviour
{
    public const float BallFieldWidth = 18.5f;
    public const float BallFieldHeight = 32.0f;
    public const float PlayerFieldWidth = 20.0f;
    public const float PlayerFieldHeight = 62.0f;
    public const int Cell = 66;
}
