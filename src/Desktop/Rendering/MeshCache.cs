/*
 * Keeps a vertex array and two buffers on the graphics card for each mesh, made when Draw first
 * meets it. BeginFrame counts the frames and now and then drops meshes that have gone undrawn, and
 * Clear drops them all.
 */
using Silk.NET.OpenGL;

namespace Gambolia.Desktop;

/// <summary>The vertex buffers of the meshes drawn lately.</summary>
internal sealed unsafe class MeshCache(GL gl)
{
    private const int FramesKeptUnused = 600;

    private readonly Dictionary<Mesh, Buffers> meshes = [];
    private int frame;

    public void BeginFrame()
    {
        // Looking only every 600 frames means that an undrawn mesh lasts between 600 and 1199
        // frames.
        if (++frame % FramesKeptUnused == 0)
        {
            Drop(unusedFor: FramesKeptUnused);
        }
    }

    public void Clear() => Drop(unusedFor: 0);

    public void Draw(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var buffers))
        {
            meshes[mesh] = buffers = Create(mesh);
        }

        gl.BindVertexArray(buffers.Layout);
        // Create uploads only the indices, so a mesh's version must differ from 0 at its first
        // drawing. Later versions send the vertices again but not the indices.
        if (buffers.Version != mesh.Version)
        {
            buffers.Version = mesh.Version;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
            gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        }

        buffers.LastDrawn = frame;
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    private Buffers Create(Mesh mesh)
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Layout);
        // The vertex array remembers this binding, so it must be bound first, and Draw need not
        // bind the indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        VertexLayout.Describe(gl, sizeof(MeshVertex), uv: 28, color: 24, normal: 12);
        return buffers;
    }

    private void Drop(int unusedFor)
    {
        foreach (var (mesh, buffers) in meshes)
        {
            if (frame - buffers.LastDrawn >= unusedFor)
            {
                gl.DeleteVertexArray(buffers.Layout);
                gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
                meshes.Remove(mesh);
            }
        }
    }

    private sealed record Buffers(uint Layout, uint Vertices, uint Indices)
    {
        public int Version { get; set; }

        public int LastDrawn { get; set; }
    }
}
