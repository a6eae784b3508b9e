using System.Text.Json;
using System.Text.Json.Serialization;
using Qrv.Services.Support;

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

    /// <summary>An existing folder that the player's devices share. Without one, profiles stay on this device.</summary>
    public string? CloudFolder { get; init; }

    /// <summary>A full content folder, from which the packs that this installation lacks are copied.</summary>
    public string? AssetPackSource { get; init; }

    /// <summary>Takes bug reports and the advertising identifier.</summary>
    public Uri? SupportServer { get; init; }

    /// <summary>Opened after a bug report was uploaded.</summary>
    public Uri? FaqPage { get; init; }

    public MailSettings? Mail { get; init; }
    public bool AdvertisingTracking { get; init; }

    public Uri? OnSupportServer(string path) => SupportServer is null ? null : new Uri($"{SupportServer.AbsoluteUri.TrimEnd('/')}/{path}");

    private static bool IsWebAddress(Uri? address) => address is null or { IsAbsoluteUri: true, Scheme: "http" or "https" };

    private static GameSettings Read(EngineOptions options)
    {
        var path = Path.Combine(options.DataFolder, FileName);
        try
        {
            var settings = options.Files.FileExists(path)
                ? JsonSerializer.Deserialize<GameSettings>(options.Files.Read(path), Format)
                : new();
            if (!IsWebAddress(settings?.SupportServer) || !IsWebAddress(settings?.FaqPage))
            {
                throw new JsonException("\"supportServer\" and \"faqPage\" must begin with http:// or https://.");
            }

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
