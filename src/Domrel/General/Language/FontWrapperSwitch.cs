using Qrv.Engine.UI;

namespace Qrv.General.Language;

/// <summary>Lies in a font group's folder under the name of a font, and holds what that group uses in its place.</summary>
public sealed class FontWrapperSwitch : Asset
{
    [Stored] private Font? fontAsset;

    public Font? FontAsset { get => fontAsset; set => fontAsset = value; }
}
