using Silk.NET.OpenGL;

namespace WrenlowRun.Desktop.Rendering;

/// <summary>
/// Smooths the stair steps of the scene's edges in one pass over the picture. Where a pixel differs little from its
/// neighbours it is copied as it is, which keeps flat colour and the type's outlines sharp; across an edge it is blended
/// along the edge's direction, found from the brightness of the pixels around it.
/// </summary>
sealed class EdgeSmoothing
{
    readonly GL gl;
    readonly ShaderProgram program;
    readonly uint empty;

    public EdgeSmoothing(GL gl)
    {
        (this.gl, program, empty) = (gl, new(gl, Shaders.FullScreenVertex, Shaders.SmoothingFragment), gl.GenVertexArray());
    }

    /// <summary>Draws the picture over the whole of the current viewport, whose corner lies at the given pixel.</summary>
    public void Draw(uint picture, int width, int height, int x, int y)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        program.Use();
        program.Set("texelSize", new Vector4(1f / width, 1f / height, x, y));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.BindVertexArray(empty);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
