using System.Text.Json;

namespace Qrv.Services.Achievements;

/// <summary>The achievements of whoever owns the data folder, as percentages by id.</summary>
public sealed class AchievementService
{
    public const string FileName = "achievements.json";
    public const double Complete = 100;

    private readonly FileStore _files = Runtime.Current.Options.Files;
    private readonly string _path = Path.Combine(Runtime.Current.Options.DataFolder, FileName);
    private SortedDictionary<string, double>? _progress;

    public static string UserName => Environment.UserName;

    public IEnumerable<string> Unlocked => _progress?.Where(entry => entry.Value >= Complete).Select(entry => entry.Key) ?? [];

    /// <summary>Fails only where the file cannot be read, which keeps it from being written over.</summary>
    public void SignIn(Action<bool> answer) => Runtime.Current.Post(() => answer(Attempt(() =>
        _progress = _files.FileExists(_path) ? JsonSerializer.Deserialize<SortedDictionary<string, double>>(_files.Read(_path)) : [])));

    /// <summary>Progress never goes back. It is on the disk before this returns, whenever the answer comes.</summary>
    public void ReportProgress(string id, double percent, Action<bool> answer)
    {
        var isStored = _progress is { } progress && id.Length > 0 && Attempt(() =>
        {
            progress[id] = Math.Max(progress.GetValueOrDefault(id), Math.Min(percent, Complete));
            _files.Replace(_path, JsonSerializer.SerializeToUtf8Bytes(progress));
        });
        Runtime.Current.Post(() => answer(isStored));
    }

    private bool Attempt(Action work)
    {
        try
        {
            work();
            return _progress is not null;
        }
        catch (Exception fault) when (fault is JsonException || FileStore.IsDiskFault(fault))
        {
            EngineLog.Warning($"{_path} cannot be used: {fault.Message}");
            return false;
        }
    }
}
