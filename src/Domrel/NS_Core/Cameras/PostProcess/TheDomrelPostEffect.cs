using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>Draws the scene at a reduced size, and composes it with depth of field, bloom and colour correction in one pass.</summary>
public sealed partial class TheDomrelPostEffect : Component, ICameraHooks, IImageStep
{
    private const string K_PPE_ON = "PPE_ON";
    private const string K_DOFBlurBoth = "DOFBlurBoth";
    private const string K_DOFBlurNear = "DOFBlurNear";
    private const string K_DOFBlurFar = "DOFBlurFar";
    private const float WidestSpread = 20f;

    public Shader? DRQ2PostProcessShader;
    public float BLOOM_Strength;

    [NotStored]
    public Vector3 DOF_FocalPoint;

    [Stored] private DOFType dof_Type;
    [Stored] private float dof_Spread;
    [Stored] private float dof_Strength;
    [Stored] private float cc_Strength;

    private Material? postProcessMaterial;
    private Texture3D? converted3DLut;
    private Camera? mainGameRenderingCamera;
    private Shader? usedPostProcessingShader;
    private bool EffectSupported;
    private bool SHADERSupported;
    private bool GlobalUsePostProcessing;
    private bool ARGB32TEXFORMATRENDERTEXSupported;
    private Texture2D? _lutStrip;

    /// <summary>Which side of the focus is blurred.</summary>
    public enum DOFType { BlurBoth, BlurNear, BlurFar }

    public DOFType DOF_Type
    {
        get => dof_Type;
        set
        {
            if (dof_Type != value)
            {
                dof_Type = value;
                RefreshDOFType();
            }
        }
    }

    public float DOF_Spread { get => dof_Spread; set => dof_Spread = Scalar.Clamp(value, 0f, WidestSpread); }

    public float DOF_Strength { get => dof_Strength; set => dof_Strength = Scalar.Clamp01(value); }

    public float CC_Strength { get => cc_Strength; set => cc_Strength = Scalar.Clamp01(value); }

    /// <summary>Doubled, so that the depth which the scene's shaders write is a half at the focus.</summary>
    public float FocalDistance => 2f * Vector3.Distance(Transform.Position, DOF_FocalPoint);

    public Camera? MainGameRenderingCamera => mainGameRenderingCamera ??= GetComponent<Camera>();

    public void RefreshDOFType()
    {
        if (IsCreated)
        {
            Shader.Globals.SetKeyword(K_DOFBlurBoth, dof_Type == DOFType.BlurBoth);
            Shader.Globals.SetKeyword(K_DOFBlurNear, dof_Type == DOFType.BlurNear);
            Shader.Globals.SetKeyword(K_DOFBlurFar, dof_Type == DOFType.BlurFar);
        }
    }

    /// <summary>From square slices side by side, one for each level of blue, with red to the right and green downwards.</summary>
    public void SetLUT(Texture2D? texture)
    {
        if (texture is null || texture == _lutStrip)
        {
            return;
        }

        var size = texture.Height;
        if (size != (int)MathF.Sqrt(texture.Width))
        {
            EngineLog.Warning($"The given 2D texture {texture.Name} cannot be used as a 3D LUT.");
            return;
        }

        converted3DLut?.Destroy();
        (converted3DLut, _lutStrip) = (new Texture3D(size, size, size) { Wrap = TextureWrap.Clamp }, texture);
        if (texture.Format == PixelFormat.Rgba)
        {
            CopyRows(texture.Pixels, texture.Width, converted3DLut.EditPixels(), size);
            return;
        }

        for (var x = 0; x < size * size; x++)
        {
            for (var green = 0; green < size; green++)
            {
                converted3DLut.SetPixel(x % size, green, texture.GetPixel(x, size - 1 - green), slice: x / size);
            }
        }
    }

    // A slice's row is a run of one row of the strip, turned upside down: copied as it lies, that is size² runs rather than size³ pixels.
    private static void CopyRows(ReadOnlySpan<byte> strip, int stripWidth, Span<byte> volume, int size)
    {
        const int BytesPerPixel = 4;
        var rowBytes = size * BytesPerPixel;
        for (var slice = 0; slice < size; slice++)
        {
            for (var green = 0; green < size; green++)
            {
                var from = ((size - 1 - green) * stripWidth + slice * size) * BytesPerPixel;
                strip.Slice(from, rowBytes).CopyTo(volume[((slice * size + green) * rowBytes)..]);
            }
        }
    }

    protected override void OnEnable() => SetUp();

    protected override void OnStart() => SetUp();

    // With the keyword left on, the scene's shaders would go on writing depth where the screen expects opacity.
    protected override void OnDisable() => Shader.Globals.SetKeyword(K_PPE_ON, false);

    protected override void OnDestroy()
    {
        converted3DLut?.Destroy();
        postProcessMaterial?.Destroy();
    }

    private void SetUp()
    {
        (EffectSupported, ARGB32TEXFORMATRENDERTEXSupported) = (true, Graphics.SupportsRgbaRenderTextures);
        usedPostProcessingShader = DRQ2PostProcessShader;
        SHADERSupported = usedPostProcessingShader is { IsSupported: true };
        GlobalUsePostProcessing = QualitySettingsManager.Instance(suppressError: true)?.UsePostProcessing != false;
        if (!EffectSupported || !SHADERSupported || !GlobalUsePostProcessing)
        {
            Shader.Globals.SetKeyword(K_PPE_ON, false);
        }

        postProcessMaterial ??= SHADERSupported && usedPostProcessingShader is { } shader ? new Material(shader) : null;
        RefreshDOFType();
    }
}
