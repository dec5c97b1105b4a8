using Silk.NET.OpenGL;

namespace Gambolia.Desktop;

/// <summary>Tells OpenGL at which byte of a vertex each input of <see cref="ShaderProgram"/> lies. The position is always first.</summary>
internal static unsafe class VertexLayout
{
    public static void Describe(GL gl, int stride, int uv, int color, int? normal = null)
    {
        Input(0, 3, VertexAttribPointerType.Float, 0);
        Input(1, 2, VertexAttribPointerType.Float, uv);
        Input(2, 4, VertexAttribPointerType.UnsignedByte, color);
        if (normal is { } offset)
        {
            Input(3, 3, VertexAttribPointerType.Float, offset);
        }

        void Input(uint location, int size, VertexAttribPointerType type, int at)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, size, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)at);
        }
    }
}
