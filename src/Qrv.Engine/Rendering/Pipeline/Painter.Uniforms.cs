/*
 * Sets up a view, then supplies the uniforms of each program before it draws. UseCamera and
 * UseFlatView write what holds for the whole view into the shared globals, and keep the joined
 * matrix, the flat flag and the limit in fields for drawing. Feed takes each input's value from
 * the placement, the call, the material, the globals or the shader's defaults. The target must be
 * set before a camera, whose limit is worked out in the target's pixels.
 */
namespace Qrv.Engine.Rendering;

internal sealed partial class Painter
{
    private static readonly ShaderId View = "_View";
    private static readonly ShaderId Projection = "_Projection";
    private static readonly ShaderId ViewProjection = "_ViewProjection";
    private static readonly ShaderId CameraPosition = "_CameraPosition";
    private static readonly ShaderId ClipPlanes = "_ClipPlanes";

    private readonly Dictionary<(TextureShape, Vector4), PixelTexture> _standIns = [];

    public void UseCamera(Camera camera)
    {
        UseView(camera.View, camera.Projection, isFlat: false);
        _limit = camera.Limit is { } part ? InPixels(part) : null;
        globals.SetVector(CameraPosition, camera.Transform.Position);
        globals.SetVector(ClipPlanes, new Vector4(camera.NearPlane, camera.FarPlane, 1f / camera.NearPlane, 1f / camera.FarPlane));
    }

    /// <summary>For blits and overlays: no depth, and clip rectangles in pixels.</summary>
    public void UseFlatView(in Matrix4x4 projection)
    {
        UseView(Matrix4x4.Identity, projection, isFlat: true);
        _limit = null;
    }

    // Every pixel of which any part lies in the limit.
    private Rect InPixels(Rect part)
    {
        var (low, high) = (Vector2.Clamp(part.Min, Vector2.Zero, Vector2.One), Vector2.Clamp(part.Max, Vector2.Zero, Vector2.One));
        // The low corner is rounded down and the high one up: on a target 101 pixels wide, a part
        // from 0.25 to 0.5 runs from pixel 25 to 51.
        var min = new Vector2(MathF.Floor(low.X * _targetSize.X), MathF.Floor(low.Y * _targetSize.Y));
        var max = new Vector2(MathF.Ceiling(high.X * _targetSize.X), MathF.Ceiling(high.Y * _targetSize.Y));
        // A part whose corners are reversed becomes empty here rather than getting a negative
        // size.
        return Rect.FromCorners(min, Vector2.Max(max, min));
    }

    private void UseView(in Matrix4x4 view, in Matrix4x4 projection, bool isFlat)
    {
        (_viewProjection, _isFlat) = (view * projection, isFlat);
        globals.SetMatrix(View, view);
        globals.SetMatrix(Projection, projection);
        globals.SetMatrix(ViewProjection, _viewProjection);
    }

    private void Feed(ProgramInput input, ShaderSource source, in DrawCall call, in Placement placement)
    {
        switch (input.BuiltIn)
        {
            case BuiltInUniform.Model:
                input.Set(placement.Matrix);
                break;
            case BuiltInUniform.NormalMatrix:
                // The transposed inverse keeps normals perpendicular to unevenly scaled surfaces:
                // a scale of (2, 1, 1) becomes (0.5, 1, 1). A matrix flattened to zero along an
                // axis has no inverse and is passed as it is.
                input.Set(Matrix4x4.Invert(placement.Matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : placement.Matrix);
                break;
            case BuiltInUniform.ModelViewProjection:
                input.Set(placement.Matrix * _viewProjection);
                break;
            case BuiltInUniform.AmbientR:
                input.Set(placement.Ambient.Red);
                break;
            case BuiltInUniform.AmbientG:
                input.Set(placement.Ambient.Green);
                break;
            case BuiltInUniform.AmbientB:
                input.Set(placement.Ambient.Blue);
                break;
            case BuiltInUniform.Lightmap:
                Bind(input, placement.Lightmap, source);
                break;
            case BuiltInUniform.LightmapST:
                input.Set(placement.LightmapScaleOffset);
                break;
            case BuiltInUniform.ClipRect:
                // Without a clip this is all zeros; DrawPasses then leaves ClipBit out of the
                // variant.
                var clip = call.Clip.GetValueOrDefault();
                input.Set(new Vector4(clip.Min, clip.Max.X, clip.Max.Y));
                break;
            default:
                FeedProperty(input, source, call);
                break;
        }
    }

    // The material's value holds over a global one, and that over the shader's default.
    private void FeedProperty(ProgramInput input, ShaderSource source, in DrawCall call)
    {
        var value = call.Material.Find(input.Id) ?? globals.Find(input.Id) ?? source.Defaults.GetValueOrDefault(input.Id);
        // Leans on the order of UniformType: samplers start at Texture2D, the same test by which
        // ProgramCache hands out units.
        if (input.Type >= UniformType.Texture2D)
        {
            Bind(input, (input.Id == ShaderId.MainTexture ? call.Texture : null) ?? value?.Texture, source);
        }
        else if (input.Type == UniformType.Matrix)
        {
            input.Set(value?.Matrix ?? Matrix4x4.Identity);
        }
        else
        {
            input.Set(value?.Value ?? Vector4.Zero);
        }
    }

    private void Bind(ProgramInput input, Texture? texture, ShaderSource source)
    {
        var shape = input.Type switch
        {
            UniformType.Texture3D => TextureShape.Volume,
            UniformType.TextureCube => TextureShape.Cube,
            _ => TextureShape.Flat,
        };
        if (!texture.IsAlive() || texture.Shape != shape)
        {
            texture = StandIn(shape, source.Defaults.GetValueOrDefault(input.Id)?.Value ?? Color.Black.ToVector());
        }

        // Units count from 0 in each program, so another program may have left its texture on this
        // one. The texture is therefore bound at every draw, while the unit number goes out only
        // when it changes.
        texture.OnDevice(device).Bind(input.Unit, texture.Filter, texture.Wrap);
        input.Set(Vector4.UnitX * input.Unit);
    }

    private PixelTexture StandIn(TextureShape shape, Vector4 color)
    {
        if (!_standIns.TryGetValue((shape, color), out var texture))
        {
            _standIns[(shape, color)] = texture = shape switch
            {
                TextureShape.Volume => new Texture3D(),
                TextureShape.Cube => new CubeTexture(),
                _ => new Texture2D(),
            };
            texture.Filter = TextureFilter.Nearest;
            for (var slice = 0; slice < texture.Depth; slice++)
            {
                texture.SetPixel(0, 0, Color.FromVector(color), slice);
            }
        }

        return texture;
    }
}
