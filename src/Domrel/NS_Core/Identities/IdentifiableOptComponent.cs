using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core;

/// <summary>A group of renderers that is not drawn at those points of the story at which the player cannot see it.</summary>
public class IdentifiableOptComponent : IdentifiableComponent
{
    /// <summary>For the authoring tool that collects <see cref="RenderersUnderMe"/>.</summary>
    public bool IncludeRendererOnThisObject;

    /// <summary>The enclosing group: while that is off, so is this one.</summary>
    public IdentifiableOptComponent? IDOptParent;

    public List<Renderer?> RenderersUnderMe = [];

    /// <summary>The first one whose value is not set decides.</summary>
    public List<ProgressPointForOpt> GameProgressPoints = [];

    /// <summary>The state once all points are passed.</summary>
    public bool FinalEnabledValue = true;

    private bool _thisGroup_ENABLED = true;

    /// <summary>Its own state, whatever that of the enclosing groups.</summary>
    public bool EvaluatedEnabledValue => _thisGroup_ENABLED;

    public static bool IsAnyUpperParentDISABLED(IdentifiableOptComponent? comp) =>
        comp.IsAlive() && (!comp._thisGroup_ENABLED || IsAnyUpperParentDISABLED(comp.IDOptParent));

    public void EvaluateGameProgress() => _thisGroup_ENABLED =
        GameProgressPoints.Find(static point => point.ValNode is { GetValueAsBool: false })?.EnabledValue ?? FinalEnabledValue;

    public bool getFinalEnableValue() => !IsAnyUpperParentDISABLED(this);

    public void Apply()
    {
        var isOff = !getFinalEnableValue();
        foreach (var renderer in RenderersUnderMe)
        {
            renderer?.ForcedOff = isOff;
        }
    }

    public void AddProgressPoint(ValueNode? valueNode)
    {
        if (valueNode is not null)
        {
            GameProgressPoints.Add(new ProgressPointForOpt { ValNode = valueNode });
        }
    }

    public override void DeactAfterReg() => _thisGroup_ENABLED = false;

    public override void InvokeRegister()
    {
        base.InvokeRegister();
        ComponentsManager.Instance(suppressError: true)?.RegisterIDOptComponent(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ComponentsManager.Instance(suppressError: true)?.UnRegisterIDOptComponent(this);
    }

    /// <summary>The group's state for as long as a progress value is not set.</summary>
    public sealed class ProgressPointForOpt
    {
        public ValueNode? ValNode;
        public bool EnabledValue;
    }
}
