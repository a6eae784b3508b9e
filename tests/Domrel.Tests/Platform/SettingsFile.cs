/*
 * Writes game settings as JSON with the web defaults, so with camel-case names, into a data
 * folder.
 */
using System.Text.Json;

namespace Qrv.Domrel.Tests.Platform;

/// <summary>Writes the file that a player would write by hand.</summary>
internal static class SettingsFile
{
    public static void WriteTo(this GameSettings settings, string dataFolder) =>
        File.WriteAllText(Path.Combine(dataFolder, GameSettings.FileName), JsonSerializer.Serialize(settings, JsonSerializerOptions.Web));

    /// <summary>
    /// Writes only when the engine hands over its options, as the folder is not known sooner, and
    /// passes them on unchanged.
    /// </summary>
    public static Func<EngineOptions, EngineOptions> InDataFolder(this GameSettings settings) => options =>
    {
        settings.WriteTo(options.DataFolder);
        return options;
    };
}
