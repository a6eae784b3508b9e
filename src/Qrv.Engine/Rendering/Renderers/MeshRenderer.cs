namespace Qrv.Engine.Rendering;

/// <summary>Draws a mesh. Those on static objects are drawn in batches for as long as they stay as they were.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>What it draws: a mesh asset or a model's part, as "models/chair.glb#Seat".</summary>
    [Stored]
    public Mesh? Mesh
    {
        get;
        set
        {
            // Woken first, so that the mesh it leaves no longer counts it.
            Stir();
            field = value;
        }
    }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    internal StaticBatch.Member? Batched { get; set; }

    internal override bool CanRest => true;

    internal override void OnRest(bool isResting) => Mesh?.RestingUsers += isResting ? 1 : -1;

    protected internal override void Collect(DrawList list, Camera camera)
    {
        if (!Mesh.IsAlive())
        {
            return;
        }

        if (Batched is { } member && member.StillFits(this))
        {
            list.UseWorldSpace();
            CollectSlots(list, Mesh, member.Combined, member.FirstIndex);
        }
        else
        {
            CollectSlots(list, Mesh, Mesh);
        }
    }

    protected override void OnCreate()
    {
        if (SceneObject.IsStatic)
        {
            RenderSystem.Current.AwaitingBatch.Add(this);
        }
    }
}
