namespace Qrv.General.Helpers;

/// <summary>
/// Ordinal comparison with a hash (32-bit FNV-1a over UTF-16 units) that is the same in every process: content stores it.
/// </summary>
public sealed class StableStringComparer : IEqualityComparer<string>
{
    public static StableStringComparer Instance { get; } = new();

    public bool Equals(string? x, string? y) => x == y;

    public int GetHashCode(string text)
    {
        var hash = 2166136261;
        foreach (var unit in text)
        {
            hash = (hash ^ unit) * 16777619;
        }

        return (int)hash;
    }
}
