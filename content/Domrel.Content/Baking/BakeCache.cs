namespace Qrv.Domrel.Content.Baking;

/// <summary>What recipes have made, by fingerprint.</summary>
internal sealed class BakeCache(string folder)
{
    private static readonly TimeSpan KeptUnusedFor = TimeSpan.FromDays(7);

    public byte[] GetOrMake(Recipe recipe)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, recipe.Fingerprint);
        if (File.Exists(path))
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return File.ReadAllBytes(path);
        }

        // An interrupted bake must not leave half a file to be trusted by the next.
        var bytes = recipe.Make();
        var unfinished = $"{path}.{Environment.ProcessId}";
        File.WriteAllBytes(unfinished, bytes);
        File.Move(unfinished, path, overwrite: true);
        return bytes;
    }

    public void DropUnused()
    {
        foreach (var file in Directory.CreateDirectory(folder).GetFiles().Where(file => DateTime.UtcNow - file.LastWriteTimeUtc > KeptUnusedFor))
        {
            file.Delete();
        }
    }
}
