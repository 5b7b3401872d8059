namespace Engine.RaylibBackend;

/// <summary>
/// A window-sized, four-times multisampled colour and depth target for the 3D pass. The scene is
/// drawn into it, resolved into the window in one blit, and the interface is then drawn on the
/// window's own single-sampled pixels. A multisampled window would blend every interface pixel
/// once per sample and resolve again at the swap; a software rasteriser pays for each of those.
/// </summary>
/// <remarks>
/// The framebuffer entry points are OpenGL 3.0 ones that the window library does not expose, so
/// they are asked of GLX by name. Where any is missing or the target is refused, <see cref="Open"/>
/// returns null and the caller draws straight into the window without anti-aliasing.
/// </remarks>
internal sealed unsafe class MultisampleTarget : IDisposable
{
    public const int Samples = 4;

    const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    const uint Rgba8 = 0x8058, Depth24Stencil8 = 0x88F0, ColorAttachment0 = 0x8CE0, DepthStencilAttachment = 0x821A;
    const uint FramebufferComplete = 0x8CD5, ColorBufferBit = 0x4000, Nearest = 0x2600;

    readonly GlFramebuffers gl;
    uint framebuffer, colour, depth;

    MultisampleTarget(GlFramebuffers gl) => this.gl = gl;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Counts the target's allocations: while it stays the same, the pixels drawn last frame are still there.</summary>
    public int Generation { get; private set; }

    /// <summary>A target of the given size, or null when this GL cannot give one.</summary>
    public static MultisampleTarget? Open(int width, int height)
    {
        if (!GlFramebuffers.TryLoad(out var gl)) return null;
        var target = new MultisampleTarget(gl);
        if (target.Resize(width, height)) return target;
        target.Dispose();
        return null;
    }

    /// <summary>Makes the target the given size (a no-op when it already is). False when GL refuses it.</summary>
    public bool Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (framebuffer != 0 && width == Width && height == Height) return true;
        Release();
        Width = width;
        Height = height;
        uint id;
        gl.genFramebuffers(1, &id);
        framebuffer = id;
        gl.genRenderbuffers(1, &id);
        colour = id;
        gl.genRenderbuffers(1, &id);
        depth = id;
        gl.bindRenderbuffer(Renderbuffer, colour);
        gl.renderbufferStorageMultisample(Renderbuffer, Samples, Rgba8, width, height);
        gl.bindRenderbuffer(Renderbuffer, depth);
        gl.renderbufferStorageMultisample(Renderbuffer, Samples, Depth24Stencil8, width, height);
        gl.bindRenderbuffer(Renderbuffer, 0);
        gl.bindFramebuffer(Framebuffer, framebuffer);
        gl.framebufferRenderbuffer(Framebuffer, ColorAttachment0, Renderbuffer, colour);
        gl.framebufferRenderbuffer(Framebuffer, DepthStencilAttachment, Renderbuffer, depth);
        bool complete = gl.checkFramebufferStatus(Framebuffer) == FramebufferComplete;
        gl.bindFramebuffer(Framebuffer, 0);
        if (!complete) Release();
        Generation++;
        return complete;
    }

    /// <summary>Draws from here on go into the target.</summary>
    public void Begin() => gl.bindFramebuffer(Framebuffer, framebuffer);

    /// <summary>Resolves the target into the window's pixels and draws into the window again.</summary>
    public void ResolveToWindow()
    {
        gl.bindFramebuffer(ReadFramebuffer, framebuffer);
        gl.bindFramebuffer(DrawFramebuffer, 0);
        gl.blitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ColorBufferBit, Nearest);
        gl.bindFramebuffer(Framebuffer, 0);
    }

    void Release()
    {
        uint id;
        if (framebuffer != 0) { id = framebuffer; gl.deleteFramebuffers(1, &id); }
        if (colour != 0) { id = colour; gl.deleteRenderbuffers(1, &id); }
        if (depth != 0) { id = depth; gl.deleteRenderbuffers(1, &id); }
        framebuffer = colour = depth = 0;
    }

    public void Dispose() => Release();
}
