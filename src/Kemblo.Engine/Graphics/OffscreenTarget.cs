using Silk.NET.OpenGL;

namespace Kemblo.Engine;

/// <summary>
/// A framebuffer of our own: multisampled for the game area (not every driver multisamples a window), resolved into
/// a plain texture that can be drawn or read back.
/// </summary>
sealed unsafe class OffscreenTarget : IDisposable
{
    readonly GL gl;
    readonly uint multisampled, colour, depth, resolved, samples;

    public OffscreenTarget(GL gl, int width, int height, uint samples)
    {
        this.gl = gl;
        (Width, Height, this.samples) = (width, height, samples);
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        multisampled = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        colour = Storage(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        depth = Storage(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The resolved picture and, for each sample, a colour and a depth of four bytes.</summary>
    public long Bytes => (long)Width * Height * 4 * (1 + 2 * samples);

    /// <summary>The resolved picture.</summary>
    public uint Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Resolve()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, multisampled);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies the multisampled picture and its depth into another target of the same size, and binds that one.</summary>
    public void CopyTo(OffscreenTarget other) => Copy(other, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

    /// <summary>Copies only the depth into another target of the same size, and binds that one.</summary>
    public void CopyDepthTo(OffscreenTarget other) => Copy(other, ClearBufferMask.DepthBufferBit);

    void Copy(OffscreenTarget other, ClearBufferMask what)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, multisampled);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.multisampled);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, what, BlitFramebufferFilter.Nearest);
        other.Bind();
    }

    /// <summary>Copies the resolved picture into a framebuffer (0: the window) at a place.</summary>
    public void BlitTo(uint framebuffer, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>The resolved pixels as RGBA rows, top row first.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        fixed (byte* data = pixels)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        var row = Width * 4;
        var swap = new byte[row];
        for (var top = 0; top < Height / 2; top++)
        {
            var bottom = Height - 1 - top;
            pixels.AsSpan(top * row, row).CopyTo(swap);
            pixels.AsSpan(bottom * row, row).CopyTo(pixels.AsSpan(top * row, row));
            swap.CopyTo(pixels.AsSpan(bottom * row, row));
        }
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(multisampled);
        gl.DeleteFramebuffer(resolved);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(Texture);
    }

    uint Storage(InternalFormat format, FramebufferAttachment slot, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
