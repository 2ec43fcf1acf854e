namespace Game;

/// <summary>A second landing bounce with the same start and step as <see cref="DropEffect"/> and no stop operations.</summary>
public class DropEffect1 : DropEffect
{
}
