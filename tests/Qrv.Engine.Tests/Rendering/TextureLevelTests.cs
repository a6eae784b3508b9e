using Qrv.Engine.Rendering;

namespace Qrv.Engine.Tests.Rendering;

public sealed class TextureLevelTests : DrawingTest
{
    private const float Far = 0.1f;

    /// <summary>Columns of red and blue, one pixel wide: any smaller level is purple throughout.</summary>
    private static Texture2D Stripes(int width, int height)
    {
        var texture = new Texture2D(width, height) { Mipmaps = true };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                texture.SetPixel(x, y, x % 2 == 0 ? Color.Red : Color.Blue);
            }
        }

        return texture;
    }

    [Theory]
    [InlineData(64, 64)]
    [InlineData(48, 30)]
    [InlineData(64, 1)]
    public void AFarPictureShowsTheMeanOfItsPixelsAndFollowsAChange(int width, int height)
    {
        var texture = Stripes(width, height);
        AddQuad(new Material(Shader.Unlit) { MainTexture = texture }, size: Far);
        var purple = new Color(0.5f, 0f, 0.5f);
        AssertShows(purple, Frame());

        texture.EditPixels().Fill(byte.MaxValue);
        AssertShows(Color.White, Frame());
    }

    [Fact]
    public void ACloseOneStillShowsItsOwnPixels()
    {
        var texture = Stripes(2, 2);
        texture.Filter = TextureFilter.Nearest;
        AddQuad(new Material(Shader.Unlit) { MainTexture = texture }, size: 1.9f);
        var picture = Frame();
        AssertShows(Color.Red, picture, -0.5f);
        AssertShows(Color.Blue, picture, 0.5f);
    }
}
