using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Writes a light's values into shared materials in every frame.</summary>
public abstract class BaseMaterialUpdater : Component
{
    public List<MaterialOnMesh> AffectedMaterials = [];

    public void RefreshAll()
    {
        foreach (var slot in AffectedMaterials)
        {
            if (slot.rend.IsAlive() && (slot.cachedRendMat ??= slot.rend.Materials.ElementAtOrDefault(slot.slotIndex)) is { } material)
            {
                UpdateMaterial(material);
            }
        }
    }

    /// <summary>Looks up the ids of the properties that <see cref="UpdateMaterial"/> writes.</summary>
    protected abstract void InitMaterialProperties();

    protected abstract void UpdateMaterial(Material m);

    protected override void OnCreate() => InitMaterialProperties();

    protected override void OnEnable() => InitMaterialProperties();

    // By now the reflection probes have given the renderers their final materials.
    protected override void OnStart()
    {
        AffectedMaterials.ForEach(slot => slot.cachedRendMat = null);
        RefreshAll();
    }

    protected override void OnFrame() => RefreshAll();
}
