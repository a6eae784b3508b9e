namespace Qrv.Engine.Assets;

/// <summary>Turns addresses into files, and refuses those that would leave the folder.</summary>
public sealed class ContentFolder(string root)
{
    public const string AssetSuffix = ".asset.json";
    public const string TemplateSuffix = ".template.json";
    public const string SceneSuffix = ".scene.json";

    /// <summary>Appended to a foreign file's name, for the file with the stored members of its asset.</summary>
    public const string SidecarSuffix = ".import.json";

    public string Root { get; } = Path.GetFullPath(root);

    public static string SceneAddress(string key) => $"scenes/{key}{SceneSuffix}";

    /// <summary>Splits "file#part"; the part may be empty.</summary>
    public static (string File, string Part) Split(string address) =>
        address.IndexOf('#') is >= 0 and var hash ? (address[..hash], address[(hash + 1)..]) : (address, "");

    public string PathOf(string address) => IsInside(address)
        ? Path.Combine(Root, address)
        : throw new ContentException($"\"{address}\" is not a path inside the content folder");

    public bool Contains(string address) => IsInside(address) && File.Exists(PathOf(address));

    /// <summary>The addresses of all files, sorted.</summary>
    public IEnumerable<string> List() => Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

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

    private static bool IsInside(string address) =>
        address.IndexOfAny(['\\', ':', '\0']) < 0 && address.Split('/').All(segment => segment.Trim('.', ' ').Length > 0);
}
