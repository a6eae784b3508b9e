using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qrv.Domrel;

/// <summary>What an installation may set in "settings.json" in the data folder. The game never writes that file.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    private static readonly RunLocal<GameSettings?> Loaded = new(() => null);

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Read once per run. Without the file, the defaults.</summary>
    /// <exception cref="StartupException">The file is there but cannot be used.</exception>
    public static GameSettings Current => Loaded.Value ??= Read(Runtime.Current.Options);

    /// <summary>32 hexadecimal digits. Cloud saves are named with it, so all of a player's devices need the same.</summary>
    public string HashKey { get; init; } = "000102030405060708090a0b0c0d0e0f";

    public ExternalLinks Links { get; init; } = new();

    private static GameSettings Read(EngineOptions options)
    {
        var path = Path.Combine(options.DataFolder, FileName);
        try
        {
            var settings = options.Files.FileExists(path)
                ? JsonSerializer.Deserialize<GameSettings>(options.Files.Read(path), Format)
                : new();
            return settings is { HashKey.Length: SipHash.KeyLength * 2 } && settings.HashKey.All(char.IsAsciiHexDigit)
                ? settings
                : throw new JsonException("\"hashKey\" must be 32 hexadecimal digits.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path}: {exception.Message}", exception);
        }
    }
}
