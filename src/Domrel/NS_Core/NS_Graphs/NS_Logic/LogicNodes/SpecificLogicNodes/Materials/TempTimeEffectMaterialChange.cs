using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Gives objects another's materials: in the time effect's look while it runs, and plain afterwards.</summary>
public sealed class TempTimeEffectMaterialChange : OneWayNode
{
    public const string EffectShader = "Qrv_DRQV2/Core/Transparent/[CTT]Core_Transparent_TimeEffect";

    public Texture? timeEffectPattern;
    public Texture? timeEffectNoise;
    public ObjectID? sourceRendererID;
    public ObjectIDListForLogicNode targetIDs = new();

    /// <summary>For each slot of a target, the source's slot that fills it. With none there, the target keeps what it has.</summary>
    public List<int> assignTable = [];

    private List<Material?> storedMaterials = [];
    private List<Material?> effectMaterials = [];

    public override void NodeExecutionStart(float timeStart, NodeSlotEnum signalINFlags, LogicHandler logic)
    {
        storedMaterials = [.. Resolve<Renderer>(sourceRendererID)?.Materials ?? []];
        effectMaterials = storedMaterials.ConvertAll(InEffect);
        Assign(effectMaterials);
    }

    public override NodeSlotEnum NodeExecutionFinish()
    {
        Assign(storedMaterials);
        return NodeSlotEnum.S1;
    }

    private Material? InEffect(Material? plain)
    {
        var effect = plain is null ? null : new Material(plain) { Shader = Shader.Find(EffectShader) ?? plain.Shader };
        effect?.SetTexture("_Pattern", timeEffectPattern);
        effect?.SetTexture("_NoiseTex", timeEffectNoise);
        return effect;
    }

    private void Assign(List<Material?> materials)
    {
        foreach (var target in ResolveAll<Renderer>(targetIDs))
        {
            for (var slot = 0; slot < Math.Min(target.Materials.Count, assignTable.Count); slot++)
            {
                target.Materials[slot] = materials.ElementAtOrDefault(assignTable[slot]) ?? target.Materials[slot];
            }
        }
    }
}
