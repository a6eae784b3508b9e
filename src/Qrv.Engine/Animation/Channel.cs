/*
 * Turns a track's target and property into a reader and a writer that work in a Vector4, so that
 * blending need not know the property's type. Find builds the channel, from closures for the
 * built-in properties and through OfMember for a component's own member. Blend may then run
 * several times, each over the result of the last, gathering in _blend; Apply writes the outcome
 * once and clears it for the next frame.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Animation;

/// <summary>One animated property of one object, as up to four numbers.</summary>
internal sealed class Channel(EngineObject target, Func<Vector4> read, Action<Vector4> write, bool isRotation = false)
{
    /// <summary>
    /// Keyed by the member and shared between channels, so that many objects can use one compiled
    /// pair. The delegates take the component as an argument for that reason.
    /// </summary>
    private static readonly ConcurrentDictionary<MemberInfo, (Func<Component, Vector4> Read, Action<Component, Vector4> Write)> Accessors = new();

    /// <summary>
    /// Read once, when the channel is made. A track of 10 at half weight over a rest of 0 gives 5
    /// in each frame; over the live value it would creep on to 7.5 and 8.75.
    /// </summary>
    private readonly Vector4 _rest = read();
    private Vector4? _blend;

    /// <summary>None if there is no such object or property.</summary>
    public static Channel? Find(Transform root, ClipTrack track) => (track.Target == "" ? root : root.Find(track.Target)) is not { } found ? null : track.Property switch
    {
        ClipTrack.Position => new(found, () => found.LocalPosition.AsVector4(), value => found.LocalPosition = value.AsVector3()),
        ClipTrack.Scale => new(found, () => found.LocalScale.AsVector4(), value => found.LocalScale = value.AsVector3()),
        ClipTrack.EulerAngles => new(found, () => found.LocalEulerAngles.AsVector4(), value => found.LocalEulerAngles = value.AsVector3()),
        ClipTrack.Rotation => new(found, () => found.LocalRotation.AsVector4(), value => found.LocalRotation = value.AsQuaternion(), isRotation: true),
        ClipTrack.Active => new(found, () => Pack(found.SceneObject.ActiveSelf), value => found.SceneObject.SetActive(ToBoolean(value))),
        _ when track.Property.StartsWith(ClipTrack.BlendShape, StringComparison.Ordinal) =>
            int.TryParse(track.Property.AsSpan(ClipTrack.BlendShape.Length), out var shape) && found.GetComponent<SkinnedMeshRenderer>() is { } skin
                ? new(skin, () => Pack(skin.GetBlendShapeWeight(shape)), value => skin.SetBlendShapeWeight(shape, value.X))
                : null,
        _ => track.Property.Split('.') is [var type, var member] && found.SceneObject.GetComponent(type) is { } component ? OfMember(component, member) : null,
    };

    /// <summary>Lays a track over what has been blended so far in this frame, or over the value that the property had at first.</summary>
    public void Blend(ClipTrack track, float time, float weight)
    {
        var below = _blend ?? _rest;
        // The track is also given the value as it stands: what is blended so far, or else the
        // property read live, not _rest.
        var value = track.Sample(time, _blend ?? read());
        // Full weight replaces what lies below. Less mixes the two: 1 at weight 0.25 over a blend
        // of 5 gives 4. Rotations mix as quaternions, not as four separate numbers.
        _blend = weight >= 1f ? value
            : isRotation ? Quaternion.LerpClamped(below.AsQuaternion(), value.AsQuaternion(), weight).AsVector4()
            : Vector4.Lerp(below, value, weight);
    }

    public void Apply()
    {
        // Where no track was laid there is no blend, and the property is left as other code set
        // it.
        if (_blend is { } value && target.IsAlive())
        {
            // Cleared before the write, so that the next frame starts from rest even if the write
            // throws.
            _blend = null;
            write(value);
        }
    }

    private static Channel? OfMember(Component component, string name)
    {
        // GetMember finds public members only; readonly fields and properties without a setter are
        // passed over.
        var member = component.GetType().GetMember(name).FirstOrDefault(found => found is FieldInfo { IsInitOnly: false } or PropertyInfo { CanWrite: true });
        var type = (member as FieldInfo)?.FieldType ?? (member as PropertyInfo)?.PropertyType;
        // The type picks both converters: float finds Pack(float) and, by its runtime name,
        // ToSingle. An int member finds neither, so the track gets no channel.
        if (member?.DeclaringType is not { } owner || type is null || Converter(nameof(Pack), type) is not { } pack
            || Converter($"To{type.Name}", typeof(Vector4)) is not { } unpack)
        {
            return null;
        }

        // Compiled, as reflection would allocate in every frame.
        var (get, set) = Accessors.GetOrAdd(member, _ =>
        {
            ParameterExpression instance = Expression.Parameter(typeof(Component)), value = Expression.Parameter(typeof(Vector4));
            var access = Expression.MakeMemberAccess(Expression.Convert(instance, owner), member);
            // The getter amounts to Pack(((Owner)component).Member) and the setter to
            // ((Owner)component).Member = ToType(value), with no boxing of the value.
            return (Expression.Lambda<Func<Component, Vector4>>(Expression.Call(pack, access), instance).Compile(),
                Expression.Lambda<Action<Component, Vector4>>(Expression.Assign(access, Expression.Call(unpack, value)), instance, value).Compile());
        });
        return new Channel(component, () => get(component), value => set(component, value));
    }

    /// <summary>
    /// Exact binding keeps an int from being widened to fit Pack(float). As the search goes by
    /// name, a further type needs a private Pack and a private To method that ends in the type's
    /// runtime name.
    /// </summary>
    private static MethodInfo? Converter(string name, Type from) =>
        typeof(Channel).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.ExactBinding, [from]);

    // The types that a member can have, there and back.
    private static Vector4 Pack(float value) => new(value, 0f, 0f, 0f);
    private static Vector4 Pack(bool value) => Pack(value ? 1f : 0f);
    private static Vector4 Pack(Vector2 value) => value.AsVector4();
    private static Vector4 Pack(Vector3 value) => value.AsVector4();
    private static Vector4 Pack(Color value) => value.ToVector();
    /// <summary>
    /// Reached only by its name, through Converter, so renaming it would leave float members
    /// without a channel.
    /// </summary>
    private static float ToSingle(Vector4 value) => value.X;
    /// <summary>
    /// A blended switch turns on only above one half: from off to on, weight 0.5 stays off and 0.6
    /// is on.
    /// </summary>
    private static bool ToBoolean(Vector4 value) => value.X > 0.5f;
    private static Vector2 ToVector2(Vector4 value) => value.AsVector2();
    private static Vector3 ToVector3(Vector4 value) => value.AsVector3();
    private static Color ToColor(Vector4 value) => Color.FromVector(value);
}
