using System.Text;
using System.Text.Json;

namespace Qrv.Services.Analytics;

/// <summary>Where analytics go: a file in the data folder, one JSON object to a line. Nothing is sent anywhere.</summary>
public static class EventJournal
{
    public const string FileName = "analytics.jsonl";

    public static void Append(string service, string name, float? value = null, IReadOnlyDictionary<string, string>? parameters = null)
    {
        var options = Runtime.Current.Options;
        var line = JsonSerializer.Serialize(new { time = Time.LocalNow, service, name, value, parameters });
        try
        {
            options.Files.Append(Path.Combine(options.DataFolder, FileName), Encoding.UTF8.GetBytes(line + '\n'));
        }
        catch (Exception fault) when (FileStore.IsDiskFault(fault))
        {
            EngineLog.Warning($"{FileName} cannot be written: {fault.Message}");
        }
    }
}
