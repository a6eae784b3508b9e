using Qrv.Domrel.Tools;

namespace Qrv.Domrel.Core.Powers;

/// <summary>What is written and drawn on one page of the diary.</summary>
public sealed class DiaryPageContentDescriptor : Asset
{
    /// <summary>The book opens at the first of consecutive pages with the same group.</summary>
    public int pageGroup = DiaryPageDescriptor.NoGroup;
    public PageBckType pageBck;
    public LocalisedTexture? pageContentLocalisedTexture;
    public List<MaskRectangle> maskList = [];

    public enum PageBckType { Normal, WithTornPage }

    /// <summary>Hides a part of the page until a graph reveals it.</summary>
    public sealed class MaskRectangle
    {
        public int id;

        /// <summary>Centre, width and height, in parts of the page.</summary>
        public Vector4 positionAndDimension;

        [NotStored]
        public bool maskSkipped;
    }
}
