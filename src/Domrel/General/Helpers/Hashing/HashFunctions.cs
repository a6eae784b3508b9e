using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Qrv.Domrel;

namespace Qrv.General.Helpers;

/// <summary>Hashes of texts, as lower-case hexadecimal.</summary>
public static class HashFunctions
{
    private static readonly RunLocal<SipHash?> sipHash = new(() => null);

    private static byte[] SYPHASH_KEY => Convert.FromHexString(GameSettings.Current.HashKey);

    /// <summary>Guards the save files.</summary>
    public static string SHA256stringToHash(string stringToHash) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(stringToHash)));

    /// <summary>Names a profile in the cloud. There are no leading zeros.</summary>
    public static string CreateSipHashFromString(string message) =>
        (sipHash.Value ??= new SipHash(SYPHASH_KEY)).Compute(Encoding.Unicode.GetBytes(message))
            .ToString("x", CultureInfo.InvariantCulture);
}
