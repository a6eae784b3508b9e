/*
 * Draws canvas elements into a small picture and compares single pixels, and also checks pointer
 * hits in the world and allocation at rest. Each test hangs its elements under one canvas through
 * Add, and Frame then draws them. Positions given to AssertShows run from -1 to 1 across the
 * picture, with y upwards. An element fills the picture unless a size is given.
 */
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;
using Qrv.Engine.Tests.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Engine.Tests.UI;

public sealed class CanvasDrawingTests : DrawingTest
{
    private readonly Canvas _canvas;

    public CanvasDrawingTests() => _canvas = SceneObject.Create<RectTransform>("Canvas").Add(new Canvas());

    [Fact]
    public void Groups_fade_clips_cut_and_what_is_invisible_is_not_drawn_at_all()
    {
        // The clip spans -0.5 to 0.5, so 0.6 shows only the black behind. The group sits on the
        // same object as the clip and halves the colours of the image below it.
        var clip = Add(new RectClip(), size: Side / 2f);
        var group = clip.SceneObject.Add(new CanvasGroup { Alpha = 0.5f });
        Add(new Image { Sprite = Sprite.Of(FourColors()) }, parent: clip);

        var picture = Frame();
        AssertShows(new Color(0f, 0.5f, 0f), picture, 0.4f, -0.4f);
        AssertShows(new Color(0f, 0f, 0.5f), picture, -0.4f, 0.4f);
        AssertShows(Color.Black, picture, 0.6f, -0.4f);

        // Zero triangles shows that the image is left out, where a black picture could also come
        // from drawing it fully transparent.
        group.Alpha = 0f;
        Frame();
        Assert.Equal(0, Graphics.Statistics.Triangles);
    }

    [Theory]
    [InlineData(0.25f, true, "1000")]
    [InlineData(0.75f, true, "1110")]
    [InlineData(0.5f, false, "0011")]
    [InlineData(0f, true, "0000")]
    public void A_radial_fill_sweeps_from_the_top(float amount, bool clockwise, string quarters)
    {
        Add(new Image { FillAmount = amount, FillsClockwise = clockwise });
        var picture = Frame();
        // The quarters go clockwise from the top right, as do the digits. Half a fill the other
        // way therefore covers the last two, top left and bottom left: "0011".
        foreach (var (quarter, (x, y)) in new[] { (0.5f, 0.5f), (0.5f, -0.5f), (-0.5f, -0.5f), (-0.5f, 0.5f) }.Index())
        {
            AssertShows(quarters[quarter] == '1' ? Color.White : Color.Black, picture, x, y);
        }
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_border()
    {
        // A border of one texture pixel at scale 4 is drawn four pixels wide, on the left and at
        // the bottom only. Red and green stay within that strip, and white takes up the rest.
        Add(new Image { Sprite = new Sprite { Texture = FourColors(), Border = new Vector4(1f, 1f, 0f, 0f) }, BorderScale = 4f });
        var picture = Frame();
        AssertShows(Color.Red, picture, -0.95f, -0.95f);
        AssertShows(Color.Green, picture, -0.5f, -0.95f);
        AssertShows(Color.White, picture, -0.8f, -0.8f);
    }

    [Fact]
    public void Text_keeps_hard_edges_when_magnified_and_outlasts_the_atlas_running_full()
    {
        var label = Add(new Label { Text = "<color=red>H</color>", FontSize = 8f });
        Frame();
        label.Transform.LocalScale = new Vector3(8f);
        var picture = Frame();
        // One row across both stems of the H: the stems must be solid red, with at most four
        // blended pixels. A small glyph simply stretched eightfold would have wide soft edges.
        var row = Enumerable.Range(0, Side).Select(x => picture.GetPixel(x, Side / 3)).ToList();
        Assert.InRange(row.Count(pixel => pixel is { R: > 0.95f, G: 0f }), 8, 16);
        Assert.InRange(row.Count(pixel => pixel.R is > 0.05f and <= 0.95f), 0, 4);

        var huge = Add(new Label { Text = "ABCDEFGHIJKLMNOPQRSTUVWXYZ" });
        // Ten frames, each with the alphabet at a new size from 200 to 290, crowd the atlas. The
        // small label must afterwards come out pixel for pixel as before.
        for (huge.FontSize = 200f; huge.FontSize < 300f; huge.FontSize += 10f)
        {
            Frame();
        }

        huge.Enabled = false;
        Assert.Equal(picture.Pixels.ToArray(), Frame().Pixels.ToArray());
    }

    [Fact]
    public void A_canvas_in_the_world_is_seen_and_hit_through_the_camera()
    {
        (_canvas.Mode, _canvas.EventCamera) = (CanvasMode.World, Camera);
        // One unit aside at depth 2 appears at 0.5 in the picture, which is 0.75 of its width in
        // pixels.
        _canvas.Transform.Position = new Vector3(1f, 0f, 2f);
        Add(new Image { Color = Color.Green }, size: 1f);
        var picture = Frame();
        AssertShows(Color.Green, picture, 0.5f);
        AssertShows(Color.Black, picture);

        var (caster, hits) = (_canvas.SceneObject.Add(new CanvasRayCaster()), new List<PointerHit>());
        // Both casts add to the same list, so the single entry shows that the one through the
        // middle hit nothing.
        caster.Raycast(new PointerEvent { Position = new Vector2(0.75f, 0.5f) * Side }, hits);
        caster.Raycast(new PointerEvent { Position = new Vector2(0.5f, 0.5f) * Side }, hits);
        Assert.True(Assert.Single(hits).WorldPosition.IsNear(_canvas.Transform.Position));
    }

    [Fact]
    public void A_hovered_menu_at_rest_allocates_nothing()
    {
        _canvas.SceneObject.Add(new CanvasRayCaster());
        _canvas.SceneObject.Add(new EventSystem());
        _canvas.SceneObject.Add(new StandardInputModule());
        Add(new Image()).SceneObject.Add(new Button()).Select();
        Add(new Label { Text = "Play" });
        InputQueue.Current.MoveMouse(new Vector2(Side / 2f));
        // The first frames may allocate while things are set up and the hover begins; only the
        // twenty after them are measured.
        Engine.RunFrames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Engine.RunFrames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private T Add<T>(T element, float size = Side, Component? parent = null)
        where T : CanvasElement
    {
        (parent ?? _canvas).SceneObject.CreateChild<RectTransform>(typeof(T).Name).Add(element).RectTransform.Size = new Vector2(size);
        return element;
    }
}
