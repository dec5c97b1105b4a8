/*
 * Creates a framebuffer backed by one RGBA colour renderbuffer, with no depth or stencil, and
 * leaves it bound so that later draws and reads on this context go there. Disposing binds
 * framebuffer 0, whatever was bound before construction.
 */
using Silk.NET.OpenGL;

namespace Gambolia.Desktop;

/// <summary>Takes the window's place for drawing and reading until it is disposed.</summary>
internal sealed class OffscreenTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint color;

    public OffscreenTarget(GL gl, int width, int height)
    {
        (this.gl, framebuffer, color) = (gl, gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, color);
        // Storage is given to whichever renderbuffer is bound, so the bind above must come first.
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, color);
    }

    public void Dispose()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
    }
}
