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

    /// <summary>A large mesh may draw a call for each cell of its slots.</summary>
    internal override int MostCalls => base.MostCalls
        + (Mesh is { } mesh && mesh.IndexCount / 3 >= MeshCells.LeastTriangles ? mesh.IndexCount / 3 / MeshCells.MostInCell : 0);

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
        else if (Mesh.Cells is { } cells)
        {
            CollectCells(list, Mesh, cells, ConvexVolume.SeenBy(camera), camera.Transform.Position);
        }
        else
        {
            CollectSlots(list, Mesh, Mesh);
        }
    }

    // An opaque slot's cells in view are each drawn on their own, the nearest first, so that what they hide of each other is
    // painted once; another slot's, in order, with the cells that follow each other in one call.
    private void CollectCells(DrawList list, Mesh mesh, MeshCells cells, in ConvexVolume view, Vector3 eye)
    {
        var matrix = Matrix;
        for (var slot = 0; slot < Materials.Count; slot++)
        {
            if (Materials[slot] is not { } material)
            {
                continue;
            }

            var (run, isOpaque) = (new IndexRange(0, 0), material.Queue <= RenderQueue.LastOpaque);
            foreach (var cell in cells.InSlot(Math.Min(slot, mesh.SubMeshCount - 1)))
            {
                var bounds = cell.Bounds.Transformed(matrix);
                if (!view.Touches(bounds))
                {
                    continue;
                }

                if (isOpaque)
                {
                    list.AddPart(new DrawCall(mesh, material, cell.Range), bounds, eye);
                }
                else if (run.Count > 0 && run.End != cell.Range.Start)
                {
                    list.Add(new DrawCall(mesh, material, run));
                    run = cell.Range;
                }
                else
                {
                    run = run.Count > 0 ? run with { Count = run.Count + cell.Range.Count } : cell.Range;
                }
            }

            list.Add(new DrawCall(mesh, material, run));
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
