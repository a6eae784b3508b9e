using Qrv.Engine.Desktop;
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Tests.Rendering;

/// <summary>A real device and a square screen. The camera stands at the origin and sees from -1 to 1 at a distance of 1.</summary>
public abstract class DrawingTest : IDisposable
{
    protected const int Side = 64;

    private readonly DesktopHost _window = new(new WindowOptions("Test", Side, Side) { Hidden = true });

    protected DrawingTest()
    {
        // The engine is not given the window, so no frame is swapped away before it is read.
        Engine = new TestEngine(options => options with { Graphics = _window.Graphics, Host = new HeadlessHost { Size = (Side, Side) } });
        Camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90f, NearPlane = 0.1f });
    }

    protected TestEngine Engine { get; }
    protected Camera Camera { get; }

    public void Dispose()
    {
        using (_window)
        {
            Engine.Dispose();
        }

        GC.SuppressFinalize(this);
    }

    protected static Material Plain(Color color, Shader? shader = null) => new(shader ?? Shader.Unlit) { Color = color };

    /// <summary>A shader with the usual vertex stage.</summary>
    protected static Shader Fragment(string text) =>
        Shader.Parse("test", $"varying vec2 vUv;\n@vertex\nvoid main() {{ gl_Position = clipPosition(); vUv = aUv; }}\n{text}");

    protected static MeshRenderer AddQuad(
        Material material, float x = 0f, float y = 0f, float z = 1f, float size = 1f, bool isStatic = false)
    {
        var quad = SceneObject.Create("Quad");
        (quad.Transform.Position, quad.IsStatic) = (new Vector3(x, y, z), isStatic);
        var mesh = Mesh.Quad(size, size);
        mesh.Uv2 = mesh.Uv;
        return quad.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    /// <summary>Red and green in the bottom row, blue and white above.</summary>
    protected static Texture2D FourColors()
    {
        var texture = new Texture2D(2, 2) { Filter = TextureFilter.Nearest };
        texture.SetPixel(0, 0, Color.Red);
        texture.SetPixel(1, 0, Color.Green);
        texture.SetPixel(0, 1, Color.Blue);
        texture.SetPixel(1, 1, Color.White);
        return texture;
    }

    /// <summary>X and Y run from -1 to 1 across the picture.</summary>
    protected static void AssertShows(Color expected, Texture2D picture, float x = 0f, float y = 0f)
    {
        var found = picture.GetPixel((int)((x + 1f) / 2f * picture.Width), (int)((y + 1f) / 2f * picture.Height));
        Assert.True(Vector3.Distance(expected.ToVector().AsVector3(), found.ToVector().AsVector3()) < 0.02f,
            $"{found} at {x}, {y}, not {expected}");
    }

    protected Texture2D Frame()
    {
        Engine.RunFrames();
        return Graphics.ReadScreen();
    }
}
