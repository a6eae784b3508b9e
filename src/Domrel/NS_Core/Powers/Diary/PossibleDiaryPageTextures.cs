using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Powers;

/// <summary>The maps of one kind of page background.</summary>
public sealed class PossibleDiaryPageTextures
{
    public Texture? albedo;
    public Texture? data;
    public Texture? normal;
}
