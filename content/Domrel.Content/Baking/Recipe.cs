using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace Qrv.Domrel.Content.Baking;

/// <summary>How to make a file that takes long, such as a picture or a sound. It is made again only when its fingerprint changes.</summary>
public sealed class Recipe
{
    private static readonly ConditionalWeakTable<Asset, Recipe> ByAsset = [];
    private static readonly ConditionalWeakTable<Asset, List<Asset>> Companions = [];
    private static readonly ConcurrentDictionary<string, string> SourceDigests = new();

    private readonly Func<string> _inputs;
    private readonly string[] _sources;

    /// <param name="address">The file to write.</param>
    /// <param name="make">Runs on any thread.</param>
    /// <param name="inputs">Describes what the result depends on besides the code.</param>
    /// <param name="sources">The source files, and folders of them, that hold that code.</param>
    public Recipe(string address, Func<byte[]> make, Func<string> inputs, params string[] sources) =>
        (Address, Make, _inputs, _sources) = (address, make, inputs, sources);

    public string Address { get; }

    public Func<byte[]> Make { get; }

    public string Fingerprint => Digest([Address, _inputs(), .. _sources.Select(source => SourceDigests.GetOrAdd(source, DigestOfSource))]);

    /// <summary>The folder of the source file that calls this.</summary>
    public static string ThisFolder([CallerFilePath] string file = "") => Path.GetDirectoryName(file) ?? file;

    public static Recipe? Of(Asset asset) => ByAsset.TryGetValue(asset, out var recipe) ? recipe : null;

    /// <summary>For files that the game finds by their address: they are baked whenever the owner is.</summary>
    public static void Accompany(Asset owner, IEnumerable<Asset> files) => Companions.Add(owner, [.. files]);

    public static List<Asset> CompanionsOf(Asset owner) => Companions.TryGetValue(owner, out var files) ? files : [];

    /// <summary>Lets the asset stand for the file. The file is baked if any content refers to the asset.</summary>
    public T For<T>(T asset)
        where T : Asset
    {
        asset.Address = Address;
        ByAsset.Add(asset, this);
        return asset;
    }

    private static string DigestOfSource(string source) => Digest(Directory.Exists(source)
        ? Directory.GetFiles(source, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal).Select(File.ReadAllText)
        : [File.ReadAllText(source)]);

    private static string Digest(IEnumerable<string> texts) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', texts))));
}
