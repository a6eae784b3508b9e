using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Animation;
using Qrv.Engine.Rendering;
using static Qrv.Domrel.Core.InputControl.BaseActionObject;

namespace Qrv.Domrel.Content.Kit;

// What follows a dial, slider or drawer. Its phase runs from 0 at the start of its range to 1 at the end.
public abstract partial class Mechanism
{
    private BaseObserver? _observer;

    /// <summary>Hands the phase to any serve observer; a delta observer gets its change, for a dial in degrees.</summary>
    public T Observe<T>(T serve)
        where T : BaseServeObserver
    {
        if (_observer is null)
        {
            _observer = Beside("observers").Add(MakeObserver());
            Tell(
                _observer.SceneObject,
                BasicEvents.IInitializePotentialDragHandler | BasicEvents.IMovingHandlerAction | BasicEvents.IEndMovingHandlerAction);
            HearSnaps(_observer.SceneObject);
        }

        _observer.serveObservers.Add(
            new() { observer = _observer.SceneObject.Add(serve), sendDeltaPhase = serve is BaseServeDeltaObserver });
        return serve;
    }

    /// <summary>Over the whole range, the thing turns between these angles from how it was modelled.</summary>
    public ChangeAnglesServeObserver Turns(SceneObject thing, float from, float to, About about = About.Z)
    {
        var (rest, axis) = (thing.Transform.LocalEulerAngles, Along(about));
        if (Quaternion.Angle(Quaternion.Euler(rest + (axis * 90f)), thing.Transform.LocalRotation * Quaternion.Euler(axis * 90f)) > 1f)
        {
            throw new ContentException(
                $"\"{thing.Path}\" is too askew to follow about {about}: put it upright into a holder that is turned");
        }

        return Observe(new ChangeAnglesServeObserver
        {
            objectsToSet = [thing.Transform],
            startingAngles = rest + (axis * from),
            endingAngles = rest + (axis * to),
        });
    }

    /// <summary>Over the whole range, the thing slides that far along its own axes.</summary>
    public ChangePositionServeObserver Slides(SceneObject thing, Vector3 by) => Observe(new ChangePositionServeObserver
    {
        objectToMove = thing.Transform,
        startPosition = thing.Mark().Transform,
        endPosition = thing.Mark(by).Transform,
    });

    /// <summary>Over the whole range, a colour of the thing's own material blends between these. "_EmissionColor" makes a glow.</summary>
    public ChangeColorRenderServeObserver Tints(SceneObject thing, Color from, Color to, string property = "_Color") =>
        Observe(new ChangeColorRenderServeObserver
        {
            rendererToSet = thing.GetComponent<Renderer>()
                ?? throw new ContentException($"\"{thing.Path}\" has nothing drawn that {Object.Path} could tint"),
            paramName = property,
            minColor = from,
            maxColor = to,
            useSharedMaterial = false,
        });

    /// <summary>The phase is the time of that state, which should have the speed 0.</summary>
    public ChangeAnimateStateServeObserver Scrubs(Animator animator, string state) =>
        Observe(new ChangeAnimateStateServeObserver { observingAnimator = animator, stateName = state });

    private protected virtual BaseObserver MakeObserver() =>
        throw new ContentException($"\"{Object.Path}\" has no phase that anything could follow");
}
