namespace Qrv.Engine.Scenes;

/// <summary>A set of layers, one bit each. The content's settings name them.</summary>
public record struct LayerMask(int Bits)
{
    public const int LayerCount = 32;

    public static LayerMask Nothing => default;
    public static LayerMask Everything => new(-1);

    /// <summary>The number of a layer, or -1 if the content has none of that name.</summary>
    public static int LayerOf(string name) => Runtime.Current.Assets.Settings.Layers.IndexOf(name);

    /// <summary>Empty for a layer without a name.</summary>
    public static string NameOf(int layer) => Runtime.Current.Assets.Settings.Layers.ElementAtOrDefault(layer) ?? "";

    /// <summary>Empty for a number that is no layer.</summary>
    public static LayerMask Only(int layer) => layer is >= 0 and < LayerCount ? new LayerMask(1 << layer) : Nothing;

    public static LayerMask Named(params ReadOnlySpan<string> names)
    {
        var mask = Nothing;
        foreach (var name in names)
        {
            mask |= Only(LayerOf(name));
        }

        return mask;
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public readonly bool Contains(int layer) => (Bits & Only(layer).Bits) != 0;
}
