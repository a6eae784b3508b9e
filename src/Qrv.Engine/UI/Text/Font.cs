using Qrv.Engine.Rendering;

namespace Qrv.Engine.UI;

/// <summary>A typeface of the system, by a list of families. Each character comes from the first installed one that has it.</summary>
public sealed class Font : Asset
{
    /// <summary>What none of them has is looked for in all the system's fonts.</summary>
    public List<string> Families = [];

    /// <summary>The bold face of the family.</summary>
    public bool Bold;
    /// <summary>The italic face of the family.</summary>
    public bool Italic;

    /// <summary>Figures that stand on the line at the height of capitals, where a face's own may be old-style: a 1 that is not an I.</summary>
    public bool LiningFigures;

    /// <summary>Draws the labels that name no material of their own.</summary>
    public Material? Material;
}
