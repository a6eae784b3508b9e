/*
 * Loads a JSON object of key and text pairs once, in the constructor, and from then on answers
 * every read from memory. Setting or removing a key only changes that memory and raises a flag.
 * Save writes the whole set through the file store when the flag is up, so a save without changes
 * leaves the disk alone.
 */
using System.Globalization;
using System.Text.Json;

namespace Qrv.Engine;

/// <summary>A small key-value store in the data folder. It is written by <see cref="Save"/> and when the run ends.</summary>
public sealed class Preferences
{
    private readonly FileStore _files;
    private readonly string _path;
    private readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);
    private bool _hasChanges;

    internal Preferences(FileStore files, string dataFolder)
    {
        _files = files;
        _path = Path.Combine(dataFolder, "preferences.json");
        try
        {
            if (files.FileExists(_path))
            {
                using var document = JsonDocument.Parse(files.Read(_path));
                foreach (var entry in document.RootElement.EnumerateObject())
                {
                    // Numbers and booleans in the file become text too, and of a repeated name the
                    // last one counts.
                    _values[entry.Name] = entry.Value.ToString();
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            EngineLog.Warning($"{_path} cannot be read, so the preferences start empty: {exception.Message}");
        }
    }

    public IEnumerable<string> Keys => _values.Keys;

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetText(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// Text that is no whole number in the range of an int gives the fallback, without an
    /// exception.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void Set(string key, string value)
    {
        _values[key] = value;
        _hasChanges = true;
    }

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Or-ed in, so that removing a key that isn't there doesn't wipe out the mark of an earlier
    /// change.
    /// </summary>
    public void Remove(string key) => _hasChanges |= _values.Remove(key);

    /// <summary>A failure is logged, and the next save tries again.</summary>
    public void Save()
    {
        try
        {
            if (_hasChanges)
            {
                _files.Replace(_path, JsonSerializer.SerializeToUtf8Bytes(_values));
                // Reached only if the replacement didn't throw; after a failure the flag stays up.
                _hasChanges = false;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"{_path} cannot be written: {exception.Message}");
        }
    }
}
