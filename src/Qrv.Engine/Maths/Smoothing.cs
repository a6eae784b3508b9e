/*
 * Moves a value towards a target by the exact step of a critically damped spring, so that the
 * outcome hardly depends on how time is split into frames; the float overload runs through the
 * vector one.
 */
namespace Qrv.Engine.Maths;

/// <summary>Following a moving target like a critically damped spring. The caller keeps the velocity.</summary>
public static class Smoothing
{
    private const float ShortestTime = 0.0001f;

    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta)
    {
        // The floor keeps a time of zero from dividing by zero.
        var stiffness = 2f / MathF.Max(smoothTime, ShortestTime);
        var (offset, decay) = (current - target, MathF.Exp(-stiffness * delta));
        var drift = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    public static float Damp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        var speed = new Vector3(velocity);
        var next = Damp(new Vector3(current), new Vector3(target), ref speed, smoothTime, delta);
        velocity = speed.X;
        return next.X;
    }
}
