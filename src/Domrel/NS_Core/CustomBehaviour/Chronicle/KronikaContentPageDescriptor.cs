using Qrv.Domrel.Tools;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>A sheet of the chronicle, and what stands on its two sides.</summary>
public sealed class KronikaContentPageDescriptor : Asset
{
    public KronikaTypePageDescriptor? typePage;
    public LocalisedTexture? pageContentFront;
    public LocalisedTexture? pageContentBack;

    /// <summary>The sheet that was made for it.</summary>
    [NotStored]
    public KronikaPage? page;
}
