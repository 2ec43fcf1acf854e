namespace Game;

/// <summary>Base of the records read from JSON text resources.</summary>
public class JsonDate
{
}
