using System.Collections.Concurrent;

namespace Qrv.Engine.Assets;

/// <summary>Turns addresses into files, and refuses those that would leave the folder.</summary>
public sealed class ContentFolder(string root)
{
    public const string AssetSuffix = ".asset.json";
    public const string TemplateSuffix = ".template.json";
    public const string SceneSuffix = ".scene.json";

    /// <summary>
    /// Left in a folder by the bake once every check has passed, so that a start need not check it again. It holds the build of the
    /// classes that baked it (<see cref="ContentTypes.Build"/>); one left by an older bake is empty.
    /// </summary>
    public const string CheckedStamp = ".baked";

    /// <summary>Appended to a foreign file's name, for the file with the stored members of its asset.</summary>
    public const string SidecarSuffix = ".import.json";

    // Files are read on other threads too.
    private readonly ConcurrentDictionary<string, string> _mounts = [];

    public string Root { get; } = Path.GetFullPath(root);

    public static string SceneAddress(string key) => $"scenes/{key}{SceneSuffix}";

    /// <summary>Splits "file#part"; the part may be empty.</summary>
    public static (string File, string Part) Split(string address) =>
        address.IndexOf('#') is >= 0 and var hash ? (address[..hash], address[(hash + 1)..]) : (address, "");

    public string PathOf(string address) => IsInside(address)
        ? Path.Combine(_mounts.GetValueOrDefault(address.Split('/')[0], Root), address)
        : throw new ContentException(WithoutHere(address) is { } plain && IsInside(plain)
            ? $"\"{address}\" has a \"./\" in it: a path is written from the content folder without one, as \"{plain}\""
            : $"\"{address}\" is not a path inside the content folder");

    public bool Contains(string address) => IsInside(address) && File.Exists(PathOf(address));

    /// <summary>The build of the classes that baked the folder, as its stamp records it; null where it does not say.</summary>
    public string? BakedBy() => File.Exists(PathOf(CheckedStamp)) && File.ReadAllText(PathOf(CheckedStamp)).Trim() is { Length: > 0 } build
        ? build
        : null;

    /// <summary>The addresses of all files, sorted.</summary>
    public IEnumerable<string> List() => Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    public IEnumerable<string> SceneKeys() =>
        List().Where(address => address.EndsWith(SceneSuffix, StringComparison.Ordinal))
            .Select(address => Path.GetFileName(address)[..^SceneSuffix.Length]);

    /// <summary>From now on, the top folder of that name is looked for in another parent.</summary>
    public void Mount(string topFolder, string parent) => _mounts[topFolder] = parent;

    public void Unmount(string topFolder) => _mounts.TryRemove(topFolder, out _);

    internal static string Beside(string address, string relativePath)
    {
        var segments = address.Split('/')[..^1].ToList();
        foreach (var segment in relativePath.Split('/').Where(segment => segment != "."))
        {
            if (segment == ".." && segments is [.., not ".."])
            {
                segments.RemoveAt(segments.Count - 1);
            }
            else
            {
                segments.Add(segment);
            }
        }

        return string.Join('/', segments);
    }

    internal byte[] Read(string address) =>
        File.Exists(PathOf(address)) ? File.ReadAllBytes(PathOf(address)) : throw new ContentException($"there is no file \"{address}\"");

    private static string? WithoutHere(string address) =>
        address.Split('/') is var segments && segments.Contains(".") ? string.Join('/', segments.Where(segment => segment != ".")) : null;

    internal static bool IsInside(string address) =>
        address.IndexOfAny(['\\', ':', '\0']) < 0 && address.Split('/').All(segment => segment.Trim('.', ' ').Length > 0);
}
