namespace Qrv.Engine.Assets;

public sealed partial class AssetLibrary
{
    private readonly HashSet<Scene> _scenesInUse = [];
    // Pictures that a load decodes join on the loading thread, while the main thread adds what it uploads.
    private readonly HashSet<Asset> _holdingResources = [];

    /// <summary>Forgets the files, and frees the resources, that nothing in any scene leads to. A scene change does this itself.</summary>
    public void ReleaseUnused()
    {
        lock (_gate)
        {
            var used = KeepOnly(_scenesInUse.Concat(SceneManager.LoadedScenes));
            Holding().Where(asset => !used.Contains(asset)).ToList().ForEach(Release);
        }
    }

    /// <summary>
    /// The scene that is about to load gets fresh instances of all else, while the outgoing one runs on with the old. Assets that
    /// are still as their files have them, such as pictures, are kept: the next scene finds them decoded and on the device.
    /// </summary>
    internal void ForgetAllButSurvivors()
    {
        lock (_gate)
        {
            KeepOnly([SceneManager.Survivors], static file => file.Main is Asset { IsAsInFile: true });
        }
    }

    /// <summary>
    /// For a scene that is read while nothing is drawn: frees at once what only the outgoing scenes hold, rather than after the next
    /// scene is read beside it. What is freed and still wanted, should the load fail, is acquired again when it is drawn.
    /// </summary>
    internal void ReleaseOutgoing()
    {
        lock (_gate)
        {
            var kept = new Reachability();
            kept.Mark(SceneManager.Survivors.Roots.Append<EngineObject>(Settings).Concat(_files.Values.SelectMany(file => file.Members)));
            Holding().Where(asset => !kept.Contains(asset)).ToList().ForEach(Release);
        }
    }

    // What the scene being read, the survivors and the settings need stays; the rest is freed and its memory handed back.
    private void KeepOnlyHeldBy(Scene scene)
    {
        var kept = new Reachability();
        kept.Mark(scene.Roots.Concat(SceneManager.Survivors.Roots).Append<EngineObject>(Settings));
        Holding().Where(asset => !kept.Contains(asset)).ToList().ForEach(Release);
        Runtime.Current.Options.Graphics?.ReturnFreedMemory();
    }

    internal void LetGo(Scene scene)
    {
        lock (_gate)
        {
            _scenesInUse.Remove(scene);
        }
    }

    internal void Track(Asset asset)
    {
        lock (_holdingResources)
        {
            _holdingResources.Add(asset);
        }
    }

    internal void Release(Asset asset)
    {
        bool wasHolding;
        lock (_holdingResources)
        {
            wasHolding = _holdingResources.Remove(asset);
        }

        if (wasHolding)
        {
            Runtime.Guard(asset, static asset => asset.OnRelease());
        }
    }

    internal void ReleaseAll() => Holding().ForEach(Release);

    private List<Asset> Holding()
    {
        lock (_holdingResources)
        {
            return [.. _holdingResources];
        }
    }

    private Reachability KeepOnly(IEnumerable<Scene> scenes, Func<ContentFile, bool>? alsoKept = null)
    {
        var used = new Reachability();
        used.Mark(scenes.SelectMany(scene => scene.Roots).Append<EngineObject>(Settings));

        // A file stays or goes as a whole, so one that stays keeps all that any of its members needs.
        var unused = _files.Values.ToList();
        while (unused.FindAll(file => file.Members.Any(used.Contains)) is { Count: > 0 } kept)
        {
            used.Mark(kept.SelectMany(file => file.Members));
            unused = [.. unused.Except(kept)];
        }

        unused.FindAll(file => alsoKept?.Invoke(file) != true).ForEach(file => _files.Remove(file.Address));
        return used;
    }
}
