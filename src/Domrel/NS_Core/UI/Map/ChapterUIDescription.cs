using Qrv.Engine.Rendering;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UI;

/// <summary>What a chapter's card shows.</summary>
public sealed class ChapterUIDescription
{
    public LocalisationKey? titleKey;
    public LocalisationKey? locationKey;
    public Sprite? mainImage;

    /// <summary>With none, the card keeps the one it has.</summary>
    public Sprite? fadingImage;
}
