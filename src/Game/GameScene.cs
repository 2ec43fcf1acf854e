namespace Game;

/// <summary>Places the long-lived objects of the game's one scene.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        Engine.Diagnostics.TestCard.Build(scene);
    }
}
