namespace Qrv.Engine.UI;

/// <summary>How an <see cref="AspectFitter"/> sizes its rectangle.</summary>
public enum AspectFit
{
    /// <summary>As large as fits inside the parent.</summary>
    Inside,

    /// <summary>As small as still covers the parent.</summary>
    Cover,
}
