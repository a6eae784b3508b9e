namespace Qrv.Domrel.Content.Baking;

/// <summary>Gives the meshes that were made in code their files: one model for each scene, and one for all that lies outside scenes.</summary>
internal static class ModelFiles
{
    public static List<(string Address, byte[] Bytes)> Write(IEnumerable<Scene> scenes, List<EngineObject> everything)
    {
        var outsideScenes = ContentWalk.Reachable(everything.Where(target => target is Asset { Address: not null } or SceneObject { Address: not null }));
        var files = scenes.Select(scene => (Address: $"models/{scene.Key}.glb", Content: ContentWalk.Reachable(scene.Roots)))
            .Prepend((Address: "models/shared.glb", Content: outsideScenes))
            .Select(file => (file.Address, Meshes: Claim(file.Address, file.Content)))
            .Where(file => file.Meshes.Count > 0).ToList();
        return [.. files.AsParallel().Select(file => (file.Address, GltfWriter.Write(file.Meshes)))];
    }

    // A mesh that the Kit keeps may come with its address from an earlier bake in this process.
    private static List<Mesh> Claim(string file, List<EngineObject> content)
    {
        var meshes = content.OfType<Mesh>().Where(mesh => mesh.Address is null || ContentFolder.Split(mesh.Address).File == file).ToList();
        var names = new HashSet<string>();
        foreach (var mesh in meshes)
        {
            var plain = mesh.Name.Replace('#', ' ');
            mesh.Name = Enumerable.Range(1, meshes.Count).Select(number => number == 1 && plain != "" ? plain : $"{plain} {number}").First(names.Add);
            mesh.Address = $"{file}#{mesh.Name}";
        }

        return meshes;
    }
}
