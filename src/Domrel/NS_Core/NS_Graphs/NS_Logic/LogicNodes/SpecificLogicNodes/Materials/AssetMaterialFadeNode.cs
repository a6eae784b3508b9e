using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Fades a material that it names itself, wherever that is used.</summary>
public abstract class AssetMaterialFadeNode(string defaultProperty) : MaterialFadeNode(defaultProperty)
{
    public Material? mat;
    public Curve phaseCurve = Curve.Linear();

    protected sealed override Material? FindMaterial() => mat;

    protected sealed override Vector4 Phases(float t) => new(Phase(phaseCurve, t));
}
