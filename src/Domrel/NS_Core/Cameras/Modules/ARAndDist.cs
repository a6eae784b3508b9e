namespace Qrv.Domrel.Core.Cameras;

/// <summary>The distance from the eye to the look-at point on screens of one shape.</summary>
public sealed class ARAndDist
{
    public AspectRatioType AspectRatio = AspectRatioType.AR_16x9;
    public float Distance;

    public static float Helper(AspectRatioType type) => type switch
    {
        AspectRatioType.AR_16x9 => 16f / 9f,
        AspectRatioType.AR_39x18 => 39f / 18f,
        _ => 4f / 3f,
    };

    /// <summary>The first of the entries that are nearest to the screen's shape.</summary>
    public static int IndexForScreen(List<ARAndDist> entries)
    {
        var aspect = (float)Screen.Width / Screen.Height;
        return entries.Count == 0 ? 0 : entries.Index().MinBy(entry => MathF.Abs(Helper(entry.Item.AspectRatio) - aspect)).Index;
    }

    public static float DistanceAt(List<ARAndDist> entries, int index) => index < entries.Count ? entries[index].Distance : 1f;

    public ARAndDist GetCopy() => new() { AspectRatio = AspectRatio, Distance = Distance };
}
