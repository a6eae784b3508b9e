namespace Qrv.Engine.Rendering;

/// <summary>What the engine draws with. Pixel rows start at the bottom, and front faces are clockwise.</summary>
public interface IGraphicsDevice
{
    GraphicsInfo Info { get; }

    IDeviceMesh CreateMesh();
    IDeviceTexture CreateTexture(TextureDescription layout);
    IDeviceTarget CreateTarget(int width, int height, bool hasDepth, int samples);

    /// <exception cref="ShaderCompileException">The device does not take the code.</exception>
    IDeviceProgram CreateProgram(string vertexCode, string fragmentCode);

    /// <exception cref="ShaderCompileException">The device does not take the code.</exception>
    IDeviceKernel CreateKernel(string code);

    /// <summary>The most samples per pixel that the device has without going over the wish.</summary>
    int SamplesFor(int wish);

    /// <summary>Where to draw from now on; the screen for none.</summary>
    void SetTarget(IDeviceTarget? target, int width, int height);

    /// <param name="color">None leaves the colours as they are.</param>
    /// <param name="depth">Whether to clear depth and stencil.</param>
    void Clear(Color? color, bool depth);

    /// <param name="state">Blending and the tests.</param>
    /// <param name="mirrored">For a transform that turns the winding round.</param>
    void SetState(in RenderState state, bool mirrored);

    /// <summary>Limits drawing to a rectangle of pixels, or lifts the limit.</summary>
    void SetClip(Rect? pixels);

    /// <summary>Reads RGBA from a target, or from the screen for none.</summary>
    void ReadPixels(IDeviceTarget? target, int width, int height, Span<byte> rgba);

    /// <summary>Waits until all that was asked for is drawn.</summary>
    void Finish();

    /// <summary>After much was freed at once, as at a change of scene: hands back to the system what is kept for reuse.</summary>
    void ReturnFreedMemory();
}
