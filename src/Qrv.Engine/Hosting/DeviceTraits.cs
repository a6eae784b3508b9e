using System.Globalization;

namespace Qrv.Engine;

/// <summary>What the game may know about the machine. The defaults describe a capable one that speaks English.</summary>
public sealed record DeviceTraits
{
    public int SystemMemoryMegabytes { get; init; } = 8192;

    public int GraphicsMemoryMegabytes { get; init; } = 2048;

    /// <summary>Ten times the shader model. OpenGL 3.3 has model 4.</summary>
    public int ShaderLevel { get; init; } = 40;

    public bool IsChromeOS { get; init; }

    /// <summary>The language of the system's interface, as a two-letter ISO code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>OpenGL does not tell how much memory the card has; a quarter of the system's is what a built-in one may share.</summary>
    public static DeviceTraits OfThisMachine()
    {
        var megabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        return new DeviceTraits
        {
            SystemMemoryMegabytes = megabytes,
            GraphicsMemoryMegabytes = megabytes / 4,
            Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
        };
    }
}
