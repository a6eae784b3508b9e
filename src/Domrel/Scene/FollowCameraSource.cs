/// <summary>Turns its object partly towards the camera, the more the further that is in front of it.</summary>
public sealed class FollowCameraSource : Component
{
    public float TransitionDuration = 0.65f;
    public Curve TransitionCurve = Curve.EaseInOut();

    /// <summary>Over the cosine of the angle between its forward and the way to the camera.</summary>
    public Curve DotWeightCurve = new(new Keyframe(0f, 0f, OutTangent: 3f), new Keyframe(1f, 1f));

    /// <summary>
    /// True from the start of a blend in until a blend out has finished. While it is false,
    /// OnLateFrame leaves the rotation alone.
    /// </summary>
    public bool FollowActive;
    public float FollowWeight;

    private SceneObject? FollowCameraSourceTempObject;

    public void REFLNODE_StartFollowing()
    {
        // Two blends at once would both write FollowWeight, so the running one ends first.
        StopAllRoutines();
        StartRoutine(StartFollowRoutine());
    }

    public void REFLNODE_EndFollowing()
    {
        StopAllRoutines();
        StartRoutine(EndFollowRoutine());
    }

    protected override void OnStart() => FollowCameraSourceTempObject = SceneObject.CreateChild($"{Name}-FollowCameraSourceTempObject");

    protected override void OnLateFrame()
    {
        if (FollowActive && FollowCameraSourceTempObject?.Transform is { } aim
            && CameraManager.Instance(suppressError: true)?.gameCamera.IfAlive()?.Transform.Position is { } eye)
        {
            var facing = Vector3.Dot(Transform.Forward, (eye - Transform.Position).NormalizedOrZero());
            // The aim slides from one unit straight ahead towards the camera. With a weight of 0.5
            // and a curve value of 0.6 it goes 30% of the way.
            aim.Position = Vector3.LerpClamped(Transform.Position + Transform.Forward, eye, FollowWeight * DotWeightCurve.Evaluate(facing));
            Transform.LookAt(aim.Position, Transform.Up);
        }
    }

    private IEnumerator<Wait> StartFollowRoutine()
    {
        FollowActive = true;
        yield return Wait.For(BlendTo(1f));
    }

    private IEnumerator<Wait> EndFollowRoutine()
    {
        yield return Wait.For(BlendTo(0f));
        // Cleared only once the weight is 0, so the turn fades out instead of stopping short.
        FollowActive = false;
    }

    private IEnumerator<Wait> BlendTo(float weight)
    {
        // Starting from the present weight lets an interrupted blend turn back without a jump. A
        // duration of 0 skips the loop and lands on the target at once.
        for (float from = FollowWeight, elapsed = Time.Delta; elapsed < TransitionDuration; elapsed += Time.Delta)
        {
            FollowWeight = Scalar.LerpClamped(from, weight, TransitionCurve.Evaluate(elapsed / TransitionDuration));
            yield return Wait.NextFrame;
        }

        // The loop ends before the full duration, so the exact target is set here.
        FollowWeight = weight;
    }
}
