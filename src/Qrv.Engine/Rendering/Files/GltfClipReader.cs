/*
 * Splits each glTF animation channel into curves of single numbers. Read takes the channels in
 * turn, TracksOf picks the sampler and conversion for the channel's property, and Curves makes one
 * curve per component. Linear and step keys pass through WithSlopes first, since they carry no
 * tangents. Nothing is kept between calls.
 */
using Qrv.Engine.Animation;
using Gltf = SharpGLTF.Schema2;

namespace Qrv.Engine.Rendering;

/// <summary>Turns a glTF animation into a clip for an animator on the model's root.</summary>
internal static class GltfClipReader
{
    public static AnimationClip Read(Gltf.Animation animation, Func<Gltf.Node, string?> pathOf)
    {
        var clip = new AnimationClip { Length = animation.Duration };
        foreach (var channel in animation.Channels)
        {
            // A channel is passed over if it has no node or pathOf gives null, as the model reader
            // does for a node outside the loaded scene.
            if (channel.TargetNode is { } node && pathOf(node) is { } path)
            {
                clip.Tracks.AddRange(TracksOf(channel).Select(track => new ClipTrack { Target = path, Property = track.Property, Curves = track.Curves }));
            }
        }

        return clip;
    }

    private static IEnumerable<(string Property, List<Curve> Curves)> TracksOf(Gltf.AnimationChannel channel) => channel.TargetNodePath switch
    {
        Gltf.PropertyPath.translation => [(ClipTrack.Position, Curves(channel.GetTranslationSampler(), value => GltfSpace.Mirror(value).AsVector4(), 3))],
        Gltf.PropertyPath.scale => [(ClipTrack.Scale, Curves(channel.GetScaleSampler(), value => value.AsVector4(), 3))],
        Gltf.PropertyPath.rotation => [(ClipTrack.Rotation, Curves(channel.GetRotationSampler(), value => GltfSpace.Mirror(value).AsVector4(), 4))],
        Gltf.PropertyPath.weights => Enumerable.Range(0, channel.TargetNode.Mesh?.Primitives[0].MorphTargetsCount ?? 0)
            .Select(shape => ($"{ClipTrack.BlendShape}{shape}", Curves(channel.GetMorphSampler(), weights => new Vector4(weights[shape]), 1))),
        var other => throw new ContentException($"an animation of \"{other}\" is not supported"),
    };

    private static List<Curve> Curves<T>(Gltf.IAnimationSampler<T> sampler, Func<T, Vector4> convert, int count)
    {
        // Cubic tangents go through the same conversion as their value, so that both stay in the
        // same space. Only rotations ask for 4 components, so the count also marks them.
        var keys = sampler.InterpolationMode == Gltf.AnimationInterpolationMode.CUBICSPLINE
            ? [.. sampler.GetCubicKeys().Select(key => (key.Key, convert(key.Value.Value), convert(key.Value.TangentIn), convert(key.Value.TangentOut)))]
            : WithSlopes([.. sampler.GetLinearKeys().Select(key => (key.Key, convert(key.Value)))], sampler.InterpolationMode, isRotation: count == 4);
        return [.. Enumerable.Range(0, count).Select(i => new Curve(keys.Select(key => new Keyframe(key.Time, key.Value[i], key.In[i], key.Out[i]))))];
    }

    private static List<(float Time, Vector4 Value, Vector4 In, Vector4 Out)> WithSlopes(
        (float Time, Vector4 Value)[] keys, Gltf.AnimationInterpolationMode mode, bool isRotation)
    {
        // A rotation and its negative are the same; of the two, the nearer to the key before goes the short way.
        for (var i = 1; i < keys.Length && isRotation; i++)
        {
            keys[i].Value *= Scalar.Sign(Vector4.Dot(keys[i].Value, keys[i - 1].Value));
        }

        // Slopes are taken after the signs are settled, or they would lead to the wrong one of the
        // two equal rotations.
        return [.. keys.Select((key, i) => (key.Time, key.Value, Slope(i - 1), Slope(i)))];

        // The way out of one key and into the next: 1 at 0 s and 5 at 2 s give (5 - 1) / 2 = 2.
        // Beyond either end it is zero, and an infinite slope marks a step.
        Vector4 Slope(int from) => from < 0 || from + 1 >= keys.Length ? default
            : mode == Gltf.AnimationInterpolationMode.STEP ? new Vector4(float.PositiveInfinity)
            : (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time);
    }
}
