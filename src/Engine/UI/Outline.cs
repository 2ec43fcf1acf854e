namespace Engine.UI;

/// <summary>
/// Mesh effect that rims a graphic: four copies of its mesh behind it, moved diagonally by
/// <see cref="Shadow.effectDistance"/> in each direction and filled with the effect colour.
/// </summary>
public class Outline : Shadow
{
    public override void ModifyMesh(MeshBuilder mesh)
    {
        float x = effectDistance.x, y = effectDistance.y;
        Span<Vector2> offsets = stackalloc Vector2[] { new(x, y), new(x, -y), new(-x, y), new(-x, -y) };
        AddCopiesBehind(mesh, offsets);
    }
}
