/*
 * Creates each concrete action object and serve observer by reflection, just as its constructor
 * leaves it, and works it in a scene: the former are swiped, snapped and set by phase, the latter
 * are fed by a dial. A kind added later to the same namespace is covered without a change here.
 */
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Tests.ActionObjects;

/// <summary>Content may leave any reference empty. That skips a step; it neither throws nor leaves a lock.</summary>
public sealed class BareComponentTests : TableTest
{
    [Fact]
    public void Every_kind_of_action_object_can_be_dragged_with_nothing_set()
    {
        foreach (var action in OneOfEach<BaseActionObject>())
        {
            var thing = Trigger("Thing", At(0f), 0.1f, Layers.ACTION_OBJECT_LAYER).SceneObject;
            thing.Add(action);
            thing.Add(new ActivationActionObject());
            Player.Swipe("Thing", new Vector2(40f, 0f));
            action.refreshSnap();
            action.setObjectPositionByPhase(0.5f);
            AwaitRest(action);
            Assert.False(IsLocked || action.controlByUser, action.GetType().Name);
            Assert.Equal(At(0f), thing.Transform.Position);
            // The next round uses the same name, so this one must be gone first.
            thing.DestroyNow();
        }
    }

    [Fact]
    public void Every_kind_of_serve_observer_can_be_driven_with_nothing_set()
    {
        var dial = Dial(0f, 90f);
        foreach (var observer in OneOfEach<BaseServeObserver>())
        {
            dial.SceneObject.Add(observer).checkUpdateObserver(0.5f, dial);
            observer.checkUpdateOnEndSnap(dial);
        }

        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// Each kind needs a public constructor without parameters. The base type itself is left out,
    /// as IsSubclassOf is false for it.
    /// </summary>
    private static IEnumerable<T> OneOfEach<T>() =>
        typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract && type.Namespace == typeof(T).Namespace)
            .Select(Activator.CreateInstance).Cast<T>();
}
