namespace Qrv.Domrel.Core.Powers;

/// <summary>An animated number of the portal material: the sum of the parts in use.</summary>
public sealed class Float_PairForShader
{
    public string ParamName = "";
    public bool UseIndepentPart;
    public IndependFloat IndependPart = new();
    public bool UseDependPart;
    public DependFloat DependPart = new();

    /// <summary>Grows from 0 as the power comes on.</summary>
    public bool UseWeight;

    public float ValueAt(float time, float weight) =>
        ((UseIndepentPart ? IndependPart.ValueAt(time) : 0f) + (UseDependPart ? DependPart.currentValue : 0f)) * (UseWeight ? weight : 1f);
}
