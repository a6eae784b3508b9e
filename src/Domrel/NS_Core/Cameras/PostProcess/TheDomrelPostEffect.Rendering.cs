/*
 * Has the scene drawn into a pooled texture and then lays depth of field, bloom and colour grading
 * over the picture. OnBeforeRender rents the texture and makes it the camera's target,
 * OnAfterRender gives the camera its former target back, and OnImageStep draws the result and
 * returns the texture to the pool. They share gameRenderTexture and _finalTarget, so
 * OnBeforeRender has to come first in each frame. Pass tells which effects are on, and without one
 * OnImageStep makes a plain copy.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Cameras;

public sealed partial class TheDomrelPostEffect
{
    private const int BLURRED_SCENE_DIVIEDR = 2;
    private const float BLUR_SPREAD = 1.75f;

    /// <summary>The spread is in pixels of a picture this high, whatever the screen's size.</summary>
    private const float BlurReferenceHeight = 512f;
    /// <summary>
    /// Comes after the passes 0 to 6 that Pass chooses from.
    /// </summary>
    private const int BlurPass = 7;

    private static readonly ShaderId U_SamplerBluredTexture = "_BluredTex";
    private static readonly ShaderId U_DOFDistance = "DOFDistance";
    private static readonly ShaderId U_DOFSpread = "DOFSpread";
    private static readonly ShaderId U_DOFStrength = "DOFStrength";
    private static readonly ShaderId U_BloomIntensity = "_BloomIntensity";
    private static readonly ShaderId U_BlurOffsets = "BlurOffsets";
    private static readonly ShaderId U__Scale = "_Scale";
    private static readonly ShaderId U_Offset = "_Offset";
    private static readonly ShaderId U_ClutTex = "_ClutTex";
    private static readonly ShaderId U_CCStrength = "CCStrength";

    /// <summary>
    /// Owned from OnBeforeRender until OnImageStep returns it, and null otherwise.
    /// </summary>
    private RenderTexture? gameRenderTexture;
    private RenderTexture? _finalTarget;

    /// <summary>The shader's pass for the effects that are on; none for a plain copy.</summary>
    public int? Pass => !GlobalUsePostProcessing || postProcessMaterial is null ? null : (Blooms, Focuses, Grades) switch
    {
        (false, false, false) => null,
        (false, true, false) => 0,
        (true, false, false) => 1,
        (false, false, true) => 2,
        (true, true, false) => 3,
        (false, true, true) => 4,
        (true, false, true) => 5,
        (true, true, true) => 6,
    };

    private static float MainDownscaling => QualitySettingsManager.Instance(suppressError: true)?.MainDownscaling ?? 1f;

    private bool Blooms => BLOOM_Strength != 0f;

    private bool Focuses => dof_Strength > 0f;

    /// <summary>
    /// Needs the converted lookup texture as well as a strength, so grading stays off until there
    /// is one.
    /// </summary>
    private bool Grades => cc_Strength > 0f && converted3DLut is not null;

    public void OnBeforeRender()
    {
        // The scene's shaders read these two, so they are set before it is drawn.
        Shader.Globals.SetKeyword(K_PPE_ON, Pass is not null);
        Shader.Globals.SetFloat(U_DOFDistance, FocalDistance);
        // Without this texture format the camera keeps its own target and nothing is rented, which
        // is why OnImageStep allows for null.
        if (!ARGB32TEXFORMATRENDERTEXSupported)
        {
            return;
        }

        // A downscaling of 2 turns 1920 by 1080 into 960 by 540. The lower bound of one pixel
        // keeps a screen of size zero from asking for an empty texture.
        var size = Vector2.Max(Screen.Size / MainDownscaling, Vector2.One);
        gameRenderTexture = RenderTexture.Rent(Scalar.RoundToInt(size.X), Scalar.RoundToInt(size.Y), hasDepth: true);
        // Has to be read before the next line replaces it, or OnAfterRender couldn't restore it.
        _finalTarget = MainGameRenderingCamera?.Target;
        MainGameRenderingCamera?.Target = gameRenderTexture;
    }

    public void OnAfterRender() => MainGameRenderingCamera?.Target = _finalTarget;

    public void OnImageStep(RenderTexture source, RenderTexture? destination)
    {
        if (Pass is { } pass && postProcessMaterial is { } material)
        {
            Compose(source, destination, material, pass);
        }
        else
        {
            Graphics.Blit(source, destination);
        }

        // Returned only after the drawing above, which may read from it. Setting it to null keeps
        // it from being returned twice.
        gameRenderTexture?.Return();
        gameRenderTexture = null;
    }

    /// <summary>
    /// Blurs at half size in two passes, down and then across, which costs far fewer reads than a
    /// square blur of the same width. The result is rented, and the caller has to return it.
    /// </summary>
    private static RenderTexture Blur(RenderTexture source, Material material)
    {
        var (width, height) = (Math.Max(source.Width / BLURRED_SCENE_DIVIEDR, 1), Math.Max(source.Height / BLURRED_SCENE_DIVIEDR, 1));
        var (between, blurred) = (RenderTexture.Rent(width, height), RenderTexture.Rent(width, height));
        const float Step = BLUR_SPREAD / BlurReferenceHeight;
        material.SetVector(U_BlurOffsets, new Vector4(0f, Step, 0f, 0f));
        Graphics.Blit(source, between, material, BlurPass);
        // Offsets are parts of the picture's size, so the one across is scaled by height over
        // width. At 1920 by 1080 both then come to about 3.7 pixels of the source.
        material.SetVector(U_BlurOffsets, new Vector4(Step * source.Height / source.Width, 0f, 0f, 0f));
        Graphics.Blit(between, blurred, material, BlurPass);
        between.Return();
        return blurred;
    }

    private void Compose(RenderTexture source, RenderTexture? destination, Material material, int pass)
    {
        // Grading alone doesn't use the blur, so its cost is saved and the texture is set to null.
        var blurredScene = Blooms || Focuses ? Blur(source, material) : null;
        material.SetTexture(U_SamplerBluredTexture, blurredScene);
        material.SetFloat(U_DOFSpread, dof_Spread);
        material.SetFloat(U_DOFStrength, dof_Strength);
        material.SetFloat(U_BloomIntensity, BLOOM_Strength);
        if (converted3DLut is { Width: var size })
        {
            // Moves colours onto texel centres. At size 16 the scale is 0.9375 and the offset
            // 0.03125, so 0 lands on 0.03125 and 1 on 0.96875, the centres of the first and last
            // texels.
            material.SetFloat(U__Scale, (size - 1f) / size);
            material.SetFloat(U_Offset, 1f / (2f * size));
            material.SetTexture(U_ClutTex, converted3DLut);
            material.SetFloat(U_CCStrength, cc_Strength);
        }

        // At the size of what it is drawn into, each pixel reads the one texel under it, which filtering would only mix with itself
        // at a cost per pixel that a software renderer feels. The blur above reads it filtered, and so does the next user of the
        // pooled texture.
        var isOneToOne = source.Size == (destination?.Size ?? Screen.Size);
        source.Filter = isOneToOne ? TextureFilter.Nearest : TextureFilter.Bilinear;
        Graphics.Blit(source, destination, material, pass);
        source.Filter = TextureFilter.Bilinear;
        // Goes back to the pool only now, as the draw above still reads it.
        blurredScene?.Return();
    }
}
