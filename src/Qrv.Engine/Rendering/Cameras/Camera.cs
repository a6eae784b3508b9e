namespace Qrv.Engine.Rendering;

/// <summary>Draws what it sees, looking along its Z axis. Enabled cameras draw in every frame, by their order.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class Camera : Component, IContentCheck
{
    public const string MainTag = "MainCamera";

    /// <summary>From the bottom to the top of the picture, in degrees.</summary>
    public float FieldOfView = 60f;

    /// <summary>In metres.</summary>
    public float NearPlane = 0.3f;
    /// <summary>In metres.</summary>
    public float FarPlane = 1000f;

    // Either makes a picture of nothing: the view of a point, or of a half-world, or a slice of the world that is not there.
    void IContentCheck.Check(ContentReport report)
    {
        if (!(FieldOfView > 0f && FieldOfView < 180f))
        {
            report.Fail($"a camera's field of view of {FieldOfView} degrees shows nothing: it must be more than 0 and less than 180");
        }

        if (!(NearPlane < FarPlane) || !float.IsFinite(NearPlane))
        {
            report.Fail($"a camera's near plane at {NearPlane} m is not nearer than its far plane at {FarPlane} m, so it shows nothing");
        }
    }

    /// <summary>Lower draws first.</summary>
    public int Order;

    /// <summary>The layers that it draws.</summary>
    public LayerMask CullingMask = LayerMask.Everything;
    /// <summary>What is cleared before it draws.</summary>
    public ClearMode Clear;
    /// <summary>The colour that it clears to.</summary>
    public Color Background = Color.Black;

    /// <summary>The screen for none.</summary>
    public RenderTexture? Target;

    /// <summary>Whether <see cref="Graphics.Samples"/> applies when it draws to the screen.</summary>
    public bool AllowsMultisampling = true;

    /// <summary>
    /// The part of the picture that is wanted, in viewport units (0 to 1 from the bottom left corner); null for the whole.
    /// Only what may show in it is drawn, and only its pixels are painted; the clear still wipes the whole target. Outside it the picture
    /// holds what the clear left there.
    /// </summary>
    [NotStored]
    public Rect? Limit;

    /// <summary>The first running camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => RenderSystem.Current.Cameras.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Shown in front of everything, after the image step.</summary>
    public CameraPicture? NearPicture { get; set; }

    /// <summary>What it found of the resting renderers when it was last drawn.</summary>
    internal RestingView RestingView { get; } = new();

    /// <summary>Shown behind everything.</summary>
    public CameraPicture? FarPicture { get; set; }

    public Vector2 PixelSize => Target.IfAlive()?.Size ?? Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world into the camera's space. Its scale plays no part.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);

    /// <summary>Depth runs from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var (slopes, range) = (Slopes, MathF.Max(FarPlane - NearPlane, 1e-5f));
            return new Matrix4x4
            {
                M11 = 1f / slopes.X,
                M22 = 1f / slopes.Y,
                M33 = (FarPlane + NearPlane) / range,
                M34 = 1f,
                M43 = -2f * FarPlane * NearPlane / range,
            };
        }
    }

    /// <summary>Half the width and height of the view at a distance of 1.</summary>
    internal Vector2 Slopes => new Vector2(Aspect, 1f) * MathF.Tan(Scalar.Clamp(FieldOfView, 0.01f, 179f) * Scalar.DegreesToRadians / 2f);

    /// <summary>X and Y run from 0 to 1 across the picture; Z is the distance along the view, negative behind the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        return local.Z == 0f ? Vector3.Zero : (local.XY / (Slopes * local.Z * 2f) + new Vector2(0.5f)).WithZ(local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => Transform.Position + Through(viewport.XY) * viewport.Z;
    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));
    public Vector3 ViewportToScreenPoint(Vector3 viewport) => viewport * PixelSize.WithZ(1f);
    public Vector3 ScreenToViewportPoint(Vector3 screen) => screen / PixelSize.WithZ(1f);

    /// <summary>The ray starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 viewport) => new(ViewportToWorldPoint(viewport.WithZ(NearPlane)), Through(viewport));

    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(screen / PixelSize);

    /// <summary>Draws once, now, also when disabled.</summary>
    public void Render() => RenderSystem.Current.Render(this);

    // A camera that starts drawing finds what the drawing keeps already sized for it.
    protected override void OnEnable()
    {
        RenderSystem.Current.Cameras.Add(this);
        RenderSystem.Current.SizeForRoom();
    }

    protected override void OnDisable() => RenderSystem.Current.Cameras.Remove(this);

    private Vector3 Through(Vector2 viewport) => Transform.Rotation * ((viewport * 2f - Vector2.One) * Slopes).WithZ(1f);
}
