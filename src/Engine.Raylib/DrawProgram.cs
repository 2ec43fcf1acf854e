using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// A shader program and the uniform slots the renderer sets, the same ones rlgl sets before it draws a batch:
/// the transform, the diffuse colour (white) and the texture unit.
/// </summary>
internal readonly unsafe struct DrawProgram
{
    readonly uint id;
    readonly int mvp, diffuse, sampler;

    DrawProgram(uint id, int* locations)
    {
        this.id = id;
        mvp = locations[(int)ShaderLocationIndex.MatrixMvp];
        diffuse = locations[(int)ShaderLocationIndex.ColorDiffuse];
        sampler = locations[(int)ShaderLocationIndex.MapAlbedo];
    }

    public static DrawProgram Default => new(Rlgl.GetShaderIdDefault(), Rlgl.GetShaderLocsDefault());

    public static DrawProgram Of(Shader shader) => new(shader.Id, shader.Locs);

    public uint Id => id;

    /// <summary>Makes the program current with rlgl's transform (modelview times projection, as rlgl multiplies them).</summary>
    public void Use()
    {
        Rlgl.EnableShader(id);
        Rlgl.SetUniformMatrix(mvp, Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        var white = new System.Numerics.Vector4(1f, 1f, 1f, 1f);
        if (diffuse >= 0) Rlgl.SetUniform(diffuse, &white, (int)ShaderUniformDataType.Vec4, 1);
        int unit = 0;
        if (sampler >= 0) Rlgl.SetUniform(sampler, &unit, (int)ShaderUniformDataType.Int, 1);
    }
}
