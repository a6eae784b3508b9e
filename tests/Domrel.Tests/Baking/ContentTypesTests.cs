using System.Reflection;
using Qrv.Domrel.Testing;

namespace Qrv.Domrel.Tests.Baking;

/// <summary>
/// The classes that content can name are found from the assemblies' metadata before any is loaded; they must be exactly those that
/// loading every class and asking each would give, in the same order.
/// </summary>
public sealed class ContentTypesTests
{
    [Fact]
    public void TheClassesFoundAreThoseThatLoadingEveryOneFinds()
    {
        Assembly[] assemblies = [DomrelGame.Assembly, typeof(ContentTypesTests).Assembly];
        var expected = assemblies.Prepend(typeof(ContentTypes).Assembly).SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }
                && (type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(StoredRecord))))
            .ToList();

        var found = new ContentTypes(assemblies).All;

        Assert.Equal(expected, found);
        Assert.Contains(typeof(OnASingleton), found);
        Assert.Contains(typeof(FromAnInner), found);
        Assert.Contains(typeof(Outer.NestedAsset), found);
        Assert.Contains(typeof(OverAPlainClass), found);
        Assert.DoesNotContain(typeof(NotContent), found);
    }

    // Each stands for a way that a class reaches a root: by a generic base over itself, through a class nested in a generic one,
    // nested itself, and over a plain class between it and the root.
    public abstract class Singleton<T> : Component
        where T : Singleton<T>;

    public sealed class OnASingleton : Singleton<OnASingleton>;

    public class Holder<T>
    {
        public class Inner : Component;
    }

    public sealed class FromAnInner : Holder<int>.Inner;

    public static class Outer
    {
        public sealed class NestedAsset : Asset;
    }

    public class Between : StoredRecord;

    public sealed class OverAPlainClass : Between;

    public class Plain;

    public sealed class NotContent : Plain;
}
