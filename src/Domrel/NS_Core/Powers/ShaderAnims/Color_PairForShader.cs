namespace Qrv.Domrel.Core.Powers;

/// <summary>An animated colour of the portal material: the mean of the parts in use.</summary>
public sealed class Color_PairForShader
{
    public string ParamName = "";
    public bool UseIndepentPart;
    public IndependColor IndependPart = new();
    public bool UseDependPart;
    public DependColor DependPart = new();

    public Color ValueAt(float time) => (UseIndepentPart, UseDependPart) switch
    {
        (true, true) => Color.LerpClamped(IndependPart.ValueAt(time), DependPart.currentValue, 0.5f),
        (true, false) => IndependPart.ValueAt(time),
        (false, true) => DependPart.currentValue,
        _ => Color.White,
    };
}
