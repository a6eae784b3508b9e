namespace Qrv.Engine.Rendering;

/// <summary>Joins meshes into batches on request, as those of static objects are joined when they are made.</summary>
public static class StaticBatching
{
    /// <summary>Every mesh renderer in these branches is joined before the next frame is drawn.</summary>
    public static void Combine(IEnumerable<SceneObject> branches)
    {
        var waiting = RenderSystem.Current.AwaitingBatch;
        foreach (var branch in branches)
        {
            if (!branch.IsAlive())
            {
                continue;
            }

            foreach (var renderer in branch.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                if (!waiting.Contains(renderer))
                {
                    waiting.Add(renderer);
                }
            }
        }
    }
}
