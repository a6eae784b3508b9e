using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Decides once, at the start, how much the device is asked to draw.</summary>
public sealed class QualitySettingsManager : SurvivingSingleton<QualitySettingsManager>
{
    public const int ANDROID_SYSTEM_MEMORY_FOR_LOWER_TEXTURE_THRESHOLD_MB = 1500;
    public const int ANDROID_GRAPHICS_MEMORY_FOR_POST_PROCESS_THRESHOLD_MB = 500;
    public const int ANDROID_GRAPHICS_SHADER_LEVEL_FOR_POST_PROCESS_THRESHOLD = 50;
    public const int IOS_SYSTEM_MEMORY_FOR_LOWER_TEXTURE_THRESHOLD_MB = 1250;

    private const int FramesPerSecond = 60;
    private const int Samples = 2;
    private const int BoostedSamples = 4;
    private const float LargestBoostedDownscaling = 1.5f;

    /// <summary>From the screen's pixel count, as a part of <see cref="EndPixelCount"/>, to <see cref="MainDownscaling"/>.</summary>
    public Curve downscalingCurve = Curve.Linear(0f, 1f, 1f, 2f);

    public int EndPixelCount = 2048 * 1536;

    private bool usePostProcessing = true;
    private bool useFog = true;
    private float mainDownscaling = 1f;

    public bool UsePostProcessing => usePostProcessing;

    public bool UseFog => useFog;

    /// <summary>The scene is drawn at the screen's width and height divided by this.</summary>
    public float MainDownscaling { get => mainDownscaling; set => mainDownscaling = value; }

    private float DownscalingForScreen => downscalingCurve.Evaluate((float)Screen.Width * Screen.Height / EndPixelCount);

    public override void Init()
    {
        base.Init();
        ResolveQuality();
    }

    /// <summary>The sound's sample rate is the engine's own, and the window keeps the screen awake by itself.</summary>
    public void ResolveQuality()
    {
        var device = Runtime.Current.Options.Device;
        mainDownscaling = DownscalingForScreen;
        if (device.ShaderLevel < ANDROID_GRAPHICS_SHADER_LEVEL_FOR_POST_PROCESS_THRESHOLD
            && device.GraphicsMemoryMegabytes < ANDROID_GRAPHICS_MEMORY_FOR_POST_PROCESS_THRESHOLD_MB)
        {
            usePostProcessing = useFog = false;
        }

        PrepareForSpecificFPS(FramesPerSecond);
        Graphics.SkipsTopMipLevel = device.SystemMemoryMegabytes < ANDROID_SYSTEM_MEMORY_FOR_LOWER_TEXTURE_THRESHOLD_MB;
    }

    public void PrepareForSpecificFPS(int fps) => Time.LimitFrameRate(fps);

    public void boostGraphicQuality(bool enabled)
    {
        Graphics.Samples = enabled ? BoostedSamples : Samples;
        mainDownscaling = enabled ? MathF.Min(mainDownscaling, LargestBoostedDownscaling) : DownscalingForScreen;
    }
}
