using Qrv.Engine.Animation;

namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// Writes animation clips: <c>Clips.Of(1.5f).Turn("Lid", (0f, Vector3.Zero), (1.5f, new(80f, 0f, 0f)))</c>. Keys are eased.
/// </summary>
public static class Clips
{
    public static AnimationClip Of(float seconds) => new() { Length = seconds };

    public static AnimationClip Loop(float seconds) => new() { Length = seconds, Loops = true };

    /// <summary>The target is a path from the animator's object; empty for that itself.</summary>
    public static AnimationClip Move(this AnimationClip clip, string target, params (float Time, Vector3 Position)[] keys) =>
        clip.Drive(target, ClipTrack.Position, keys);

    public static AnimationClip Turn(this AnimationClip clip, string target, params (float Time, Vector3 Degrees)[] keys) =>
        clip.Drive(target, ClipTrack.EulerAngles, keys);

    /// <summary>At an even speed, by these angles over the whole clip.</summary>
    public static AnimationClip Spin(this AnimationClip clip, string target, Vector3 degrees) => clip.Drive(target, ClipTrack.EulerAngles,
        [.. Enumerable.Range(0, 3).Select(axis => degrees[axis] == 0f ? new Curve() : Curve.Linear(0f, 0f, clip.Length, degrees[axis]))]);

    /// <summary>At an even speed, from these angles to those over the whole clip, as a pointer that is scrubbed to a reading needs.</summary>
    public static AnimationClip Sweep(this AnimationClip clip, string target, Vector3 from, Vector3 to) => clip.Drive(target, ClipTrack.EulerAngles,
        [.. Enumerable.Range(0, 3).Select(axis => from[axis] == 0f && to[axis] == 0f ? new Curve() : Curve.Linear(0f, from[axis], clip.Length, to[axis]))]);

    /// <summary>At an even speed, from one place to the other over the whole clip.</summary>
    public static AnimationClip Glide(this AnimationClip clip, string target, Vector3 from, Vector3 to) => clip.Drive(
        target, ClipTrack.Position, [.. Enumerable.Range(0, 3).Select(axis => Curve.Linear(0f, from[axis], clip.Length, to[axis]))]);

    public static AnimationClip Show(this AnimationClip clip, string target, params (float Time, bool Active)[] keys) =>
        clip.Drive(target, ClipTrack.Active,
        new Curve(keys.Select(key => new Keyframe(key.Time, key.Active ? 1f : 0f, OutTangent: float.PositiveInfinity))));

    public static AnimationClip Drive(this AnimationClip clip, string target, string property, params (float Time, float Value)[] keys) =>
        clip.Drive(target, property, new Curve(keys.Select(key => new Keyframe(key.Time, key.Value))));

    public static AnimationClip Drive(this AnimationClip clip, string target, string property, params (float Time, Vector3 Value)[] keys) =>
        clip.Drive(target, property,
            [.. Enumerable.Range(0, 3).Select(axis => new Curve(keys.Select(key => new Keyframe(key.Time, key.Value[axis]))))]);

    public static AnimationClip Drive(this AnimationClip clip, string target, string property, params (float Time, Color Value)[] keys) =>
        clip.Drive(target, property,
            [.. Enumerable.Range(0, 4).Select(i => new Curve(keys.Select(key => new Keyframe(key.Time, key.Value.ToVector()[i]))))]);

    public static AnimationClip Drive(this AnimationClip clip, string target, string property, params Curve[] curves)
    {
        clip.Tracks.Add(new ClipTrack { Target = target, Property = property, Curves = [.. curves] });
        return clip;
    }

    public static AnimationClip Call(this AnimationClip clip, float time, string method, object? argument = null)
    {
        clip.Events.Add(new ClipEvent
        {
            Time = time,
            Method = method,
            IntArgument = argument as int?,
            FloatArgument = argument as float?,
            TextArgument = argument as string
        });
        return clip;
    }
}
