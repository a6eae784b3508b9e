namespace Qrv.Engine.Rendering;

/// <summary>How a picture meets a view of another shape.</summary>
public enum PictureFit
{
    /// <summary>All of it shows.</summary>
    Inside,

    /// <summary>It covers the view and is cropped.</summary>
    Outside,
    Stretch,
}
