namespace Qrv.Engine.Scenes;

// Physics takes 50 steps a second and the screen shows 60 frames. Drawn as it is, what a step moves would stand still in every sixth.
public partial class Transform
{
    private long _movedInStep = -1;
    private Vector3 _positionBeforeStep;
    private Quaternion _rotationBeforeStep;

    /// <summary>
    /// <see cref="LocalToWorld"/>, but with the move of the last physics step made only as far as time has gone on since.
    /// It is for drawing alone: rays, bodies and the game see the exact pose.
    /// </summary>
    public Matrix4x4 DrawnToWorld => IsRunning && Runtime.Current.Timing is var timing && HasMovedIn(timing.Step)
        ? Between(timing.Step, timing.PartOfStep)
        : LocalToWorld;

    private bool HasMovedIn(long step) => _movedInStep == step || Parent?.HasMovedIn(step) == true;

    private Matrix4x4 Between(long step, float part)
    {
        if (!HasMovedIn(step))
        {
            return LocalToWorld;
        }

        var (position, rotation) = _movedInStep == step
            ? (Vector3.LerpClamped(_positionBeforeStep, _localPosition, part),
                Quaternion.LerpClamped(_rotationBeforeStep, _localRotation, part))
            : (_localPosition, _localRotation);
        var local = LocalMatrix(position, rotation);
        return Parent is null ? local : local * Parent.Between(step, part);
    }

    /// <summary>Comes before every change of the local pose. One that is made outside a step shows at once.</summary>
    private void NoteMove()
    {
        if (!IsRunning || Runtime.Current.Timing is not { InPhysicsStep: true } timing)
        {
            _movedInStep = -1;
        }
        else if (_movedInStep != timing.Step)
        {
            (_movedInStep, _positionBeforeStep, _rotationBeforeStep) = (timing.Step, _localPosition, _localRotation);
        }
    }
}
