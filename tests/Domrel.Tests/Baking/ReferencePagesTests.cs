using Qrv.Domrel.Testing;

namespace Qrv.Domrel.Tests.Baking;

/// <summary>
/// The bake writes the content reference from the code into the build's output; the pages in docs/reference are those that are
/// committed, and must be what the bake writes now.
/// </summary>
public sealed class ReferencePagesTests
{
    [Fact]
    public void TheCommittedReferenceIsWhatTheBakeWrites()
    {
        var (baked, committed) = (new DirectoryInfo(Game.Artifacts("reference")), new DirectoryInfo(Game.Artifacts(Path.Combine("..", "docs", "reference"))));
        Assert.True(baked.Exists, $"the bake wrote no reference into {baked.FullName}");
        var names = baked.GetFiles("*.md").Select(file => file.Name).Union(committed.GetFiles("*.md").Select(file => file.Name));
        var stale = names.Where(name => Read(baked, name) != Read(committed, name)).Order(StringComparer.Ordinal).ToList();

        Assert.True(stale.Count == 0, $"docs/reference differs from what the bake writes in {string.Join(", ", stale)}: copy artifacts/reference/*.md over docs/reference/, deleting those that it lacks");
    }

    [Fact]
    public void TheMethodsListedUnderAComponentAreThoseThatAGraphCanCall()
    {
        var types = new ContentTypes([DomrelGame.Assembly]).All.Where(type => type.IsAssignableTo(typeof(Component))).ToList();
        var listed = types.SelectMany(type => ContentReference.CallableMethods(type).Select(call => (type, call))).ToList();

        Assert.Contains((typeof(Qrv.Engine.Audio.AudioSource), "Play()"), listed);
        Assert.DoesNotContain(listed, entry => entry.call.StartsWith("ToString(", StringComparison.Ordinal) || entry.call.StartsWith("get_", StringComparison.Ordinal));
        foreach (var (type, call) in listed)
        {
            // As a graph's call text is read: a name, then the parameter types by their full names.
            var (name, parameters) = (call[..call.IndexOf('(')], call[(call.IndexOf('(') + 1)..^1].Split(',', StringSplitOptions.RemoveEmptyEntries));
            var parameterTypes = parameters.Select(Assemblies.getTypeInAllAssemblies).OfType<Type>().ToArray();
            Assert.True(parameterTypes.Length == parameters.Length && MethodLookup.Find(type, name, parameterTypes) is not null, $"{type.Name}: {call}");
        }
    }

    private static string? Read(DirectoryInfo folder, string name) =>
        File.Exists(Path.Combine(folder.FullName, name)) ? File.ReadAllText(Path.Combine(folder.FullName, name)).ReplaceLineEndings("\n") : null;
}
