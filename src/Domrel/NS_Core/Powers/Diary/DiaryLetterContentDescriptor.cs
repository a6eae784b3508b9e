using Qrv.Domrel.Tools;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Powers;

/// <summary>A letter that is kept between the diary's pages.</summary>
public sealed class DiaryLetterContentDescriptor : Asset
{
    public int pageGroup = DiaryPageDescriptor.NoGroup;

    /// <summary>The colour of the writing.</summary>
    public Texture? pageColor;
    public Texture? letterTextureAlbedo;
    public Texture? letterTextureData;
    public LocalisedTexture? letterContentLocalisedTexture;

    /// <summary>It is seen only once a graph has set this.</summary>
    [NotStored]
    public bool letterActive;
}
