/*
 * Blends two cube maps into a third by dispatching a compute shader in every frame in which
 * compute shaders are supported and the shader and both inputs are set.
 */
using Qrv.Engine.Rendering;

/// <summary>Tries out blending two cube maps with a compute shader.</summary>
public sealed class NewBehaviourScript : Component
{
    public ComputeShader? blendCubemapsShader;
    public CubeTexture? blendFrom;
    public CubeTexture? blendTo;

    public CubeTexture? blendedCubemap { get; private set; }

    protected override void OnFrame()
    {
        if (ComputeShader.IsSupported && blendCubemapsShader is { } shader && blendFrom is { Width: var size } && blendTo is not null)
        {
            // Made at the first dispatch, with the width blendFrom has then, and reused by the
            // later ones.
            blendedCubemap ??= new CubeTexture(size) { Wrap = TextureWrap.Clamp, Filter = TextureFilter.Trilinear };
            shader.Dispatch(
                "BlendCubemaps",
                inputs: [("BlendFrom", blendFrom), ("BlendTo", blendTo)],
                output: ("o_cubeMap", blendedCubemap),
                numbers: [("i_dimensions", size)],
                groups: (size, size, 1));
        }
    }

    /// <summary>
    /// Only the result is owned here; the two inputs are left alone.
    /// </summary>
    protected override void OnDestroy() => blendedCubemap?.Destroy();
}
