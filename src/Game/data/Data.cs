namespace Game;

/// <summary>The player state, reached through <c>Singleton&lt;Data&gt;</c>.</summary>
public partial class Data
{
}
