/*
 * Lists facts about the build, the machine and the graphics device as lines of the form "label -
 * value". GetInformationToBugReport collects them in one table from the build settings asset, the
 * runtime's options and the .NET environment classes, then formats the rows in table order. Some
 * rows are constants, not measurements.
 */
using System.Runtime.InteropServices;
using Qrv.Domrel.Tools;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Managers;

public sealed partial class BugReportManager
{
    private const string Unknown = "unknown";

    public static List<string> GetInformationToBugReport()
    {
        var (assets, options) = (Runtime.Current.Assets, Runtime.Current.Options);
        // Without the settings asset this stays null, and versionCode and versionName both read
        // "unknown".
        var build = assets.Exists(GlobalBuildSettings.ResourcePath)
            ? assets.Load<GlobalBuildSettings>(GlobalBuildSettings.ResourcePath)
            : null;
        // Null when the runtime has no graphics: the name, vendor, version and texture size then
        // read "unknown", and the device type reads "Null".
        var graphics = options.Graphics?.Info;
        (string Label, object? Value)[] facts =
        [
            ("versionCode", build?.versionCode),
            ("versionName", build?.buildCode),
            ("versionCompression", "NON DEFINED"),
            ("deviceModel", RuntimeInformation.RuntimeIdentifier),
            ("deviceName", Environment.MachineName),
            ("deviceType", "Desktop"),
            ("graphicsDeviceID", null),
            ("graphicsDeviceName", graphics?.Name),
            ("graphicsDeviceType", graphics is null ? "Null" : "OpenGLCore"),
            ("graphicsDeviceVendor", graphics?.Vendor),
            ("graphicsDeviceVendorID", null),
            ("graphicsDeviceVersion", graphics?.Version),
            ("graphicsMemorySize", options.Device.GraphicsMemoryMegabytes),
            ("graphicsMultiThreaded", false),
            ("graphicsShaderLevel", options.Device.ShaderLevel),
            ("maxTextureSize", graphics?.MaxTextureSize),
            ("operatingSystem", RuntimeInformation.OSDescription),
            ("processorCount", Environment.ProcessorCount),
            ("processorFrequency", null),
            ("processorType", RuntimeInformation.ProcessArchitecture),
            ("supportsComputeShaders", ComputeShader.IsSupported),
            ("supportsImageEffects", true),
            ("supportsInstancing", false),
            ("supports3DRenderTextures", false),
            ("supportsShadows", false),
            ("systemMemorySize", options.Device.SystemMemoryMegabytes),
            ("QualitySettings.masterTextureLimit", QualitySettingsManager.InitCalled ? TextureLimit : "not initialized"),
            ("qualitySettingsName", "Default"),
        ];
        // A null value keeps its row, so the labels and their order stay the same on each machine.
        // Invariant formatting keeps numbers independent of the player's culture.
        return [.. facts.Select(fact => FormattableString.Invariant($"{fact.Label} - {fact.Value ?? Unknown}"))];
    }

    /// <summary>
    /// Asked for only once QualitySettingsManager.InitCalled is true; before that the row says "not
    /// initialized".
    /// </summary>
    private static int TextureLimit => Graphics.SkipsTopMipLevel ? 1 : 0;
}
