using Silk.NET.OpenGL;

namespace Gambolia.Desktop;

/// <summary>The multisampled buffer that 3D worlds are drawn into. Flat pictures carry their own smooth edges and skip it.</summary>
internal sealed class SmoothTarget(GL gl)
{
    private const uint Samples = 4;

    private uint framebuffer;
    private uint destination;
    private uint color;
    private uint depth;
    private (int Width, int Height) size;

    public void Bind(int width, int height)
    {
        if (framebuffer == 0)
        {
            (framebuffer, color, depth) = (gl.GenFramebuffer(), gl.GenRenderbuffer(), gl.GenRenderbuffer());
        }

        destination = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != (width, height))
        {
            size = (width, height);
            Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }
    }

    /// <summary>Averages the samples into what was the target before, as a rule the window, and goes back to it.</summary>
    public void Resolve(int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, x, y, x + size.Width, y + size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
