using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Changes one property of a material over its duration.</summary>
public abstract class MaterialFadeNode(string defaultProperty) : TimedNode
{
    public string propertyName = defaultProperty;
    public bool atEndSetFinalValues = true;

    private Material? cachedMaterial;
    private ShaderId _property;
    private Vector4 _start;

    /// <summary>What the running fade started from, as four numbers.</summary>
    protected Vector4 StartValue => _start;

    protected sealed override bool TargetsAreAlive => cachedMaterial.IsAlive();

    protected sealed override bool Begin()
    {
        (cachedMaterial, _property) = (FindMaterial(), propertyName);
        _start = cachedMaterial?.GetVector(_property) ?? Vector4.Zero;
        return cachedMaterial is not null;
    }

    protected sealed override void Advance(float t) => cachedMaterial?.SetVector(_property, _start + ((Goal(_start) - _start) * Phases(t)));

    protected sealed override void End()
    {
        if (atEndSetFinalValues)
        {
            cachedMaterial?.SetVector(_property, Goal(_start));
        }
    }

    protected abstract Material? FindMaterial();

    /// <summary>A material keeps every number, colour and vector as four numbers.</summary>
    protected abstract Vector4 Goal(Vector4 start);

    /// <summary>How far each of the four has come, between 0 and 1.</summary>
    protected abstract Vector4 Phases(float t);
}
