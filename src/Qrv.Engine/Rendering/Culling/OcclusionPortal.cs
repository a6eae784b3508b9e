namespace Qrv.Engine.Rendering;

/// <summary>A doorway in the object's XY plane. While it is closed, what lies wholly behind it is not drawn.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class OcclusionPortal : Component
{
    /// <summary>A closed portal hides what lies behind it.</summary>
    public bool IsOpen = true;
    /// <summary>In the object's space.</summary>
    public Vector3 Center;
    /// <summary>Of the opening, in metres.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>The space that it hides from an eye; none if seen edge on.</summary>
    internal ConvexVolume? ShadowFrom(Vector3 eye)
    {
        var (middle, shadow) = (Transform.TransformPoint(Center), default(ConvexVolume));
        var (right, up) = (Transform.TransformVector(Vector3.UnitX * Size.X / 2f), Transform.TransformVector(Vector3.UnitY * Size.Y / 2f));
        var facing = Vector3.Dot(Vector3.Cross(right, up), middle - eye);
        if (MathF.Abs(facing) < 1e-6f)
        {
            return null;
        }

        right *= Scalar.Sign(facing);
        ReadOnlySpan<Vector3> corners = [middle - right - up, middle + right - up, middle + right + up, middle - right + up];
        shadow.Add(Vector3.Cross(right, up), middle);
        for (var i = 0; i < corners.Length; i++)
        {
            shadow.Add(Vector3.Cross(corners[i] - eye, corners[(i + 1) % corners.Length] - eye), eye);
        }

        return shadow;
    }

    protected override void OnEnable() => RenderSystem.Current.Portals.Add(this);
    protected override void OnDisable() => RenderSystem.Current.Portals.Remove(this);
}
