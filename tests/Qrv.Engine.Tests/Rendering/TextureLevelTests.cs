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

    [Fact]
    public void APictureFromAFileIsHeldOnlyByTheDeviceAndReadAgainWhenNeeded()
    {
        Engine.Content.Write("four.png", PictureFile.EncodePng(FourColors()));
        var texture = Engine.Runtime.Assets.Require<Texture2D>("four.png");
        texture.Filter = TextureFilter.Nearest;
        var material = new Material(Shader.Unlit) { MainTexture = texture };
        var quad = AddQuad(material, size: 1.9f);
        AssertShows(Color.Red, Frame(), -0.5f, -0.5f);
        Assert.True(texture.IsOnlyOnDevice);
        Assert.Equal(Color.White, texture.GetPixel(1, 1));

        // Dropped from the device while nothing shows it, and read from the file again when it is shown anew.
        ShowAgain();
        AssertShows(Color.Blue, Frame(), -0.5f, 0.5f);
        Assert.True(texture.IsOnlyOnDevice);

        // Once written, the pixels are the game's own, and stay.
        texture.SetPixel(0, 0, Color.Black);
        var picture = Frame();
        AssertShows(Color.Black, picture, -0.5f, -0.5f);
        AssertShows(Color.Green, picture, 0.5f, -0.5f);
        Assert.False(texture.IsOnlyOnDevice);
        ShowAgain();
        AssertShows(Color.Black, Frame(), -0.5f, -0.5f);

        void ShowAgain()
        {
            quad.SceneObject.DestroyNow();
            Engine.Runtime.Assets.ReleaseUnused();
            quad = AddQuad(material, size: 1.9f);
        }
    }

    // A room that is left before one of its pictures came into view: the pixels that its load decoded are given back with the room's
    // other resources, not left for a collection beside the next room's, and the picture is read again if it is shown after all.
    [Fact]
    public void APictureNeverDrawnGivesBackItsPixelsWhenNothingUsesItAndIsReadAgainToBeShown()
    {
        Engine.Content.Write("four.png", PictureFile.EncodePng(FourColors()));
        var texture = Engine.Runtime.Assets.Require<Texture2D>("four.png");
        texture.Filter = TextureFilter.Nearest;
        Assert.False(texture.IsOnlyOnDevice);

        Engine.Runtime.Assets.ReleaseUnused();
        Assert.True(texture.IsOnlyOnDevice);

        AddQuad(new Material(Shader.Unlit) { MainTexture = texture }, size: 1.9f);
        AssertShows(Color.Red, Frame(), -0.5f, -0.5f);
        Assert.Equal(Color.White, texture.GetPixel(1, 1));
    }

    [Fact]
    public void PixelsReadFromAPictureOutliveTheUploadThatFreesItsOwn()
    {
        Engine.Content.Write("four.png", PictureFile.EncodePng(FourColors()));
        var texture = Engine.Runtime.Assets.Require<Texture2D>("four.png");
        AddQuad(new Material(Shader.Unlit) { MainTexture = texture });
        var pixels = texture.Pixels;
        Frame();
        Assert.True(texture.IsOnlyOnDevice);
        Assert.Equal(FourColors().Pixels.ToArray(), pixels.ToArray());
        Assert.Equal(FourColors().Pixels.ToArray(), texture.Pixels.ToArray());
    }

    [Fact]
    public void APictureWhoseFileIsGoneMeanwhileIsReportedAndShowsNothing()
    {
        Engine.Content.Write("four.png", PictureFile.EncodePng(FourColors()));
        var texture = Engine.Runtime.Assets.Require<Texture2D>("four.png");
        AddQuad(new Material(Shader.Unlit) { MainTexture = texture });
        Frame();
        Engine.Content.Write("four.png", PictureFile.EncodePng(new Texture2D(3, 3)));
        Assert.Equal(Color.Clear, texture.GetPixel(0, 0));
        Assert.Contains(Engine.TakeErrors(), error => error.Contains("four.png") && error.Contains("2 by 2"));
    }
}
