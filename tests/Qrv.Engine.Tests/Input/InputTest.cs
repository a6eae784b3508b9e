/*
 * Sets up an engine with an event system and a canvas for the input tests, and offers helpers that
 * act like a user. The helpers put raw input into the engine's queue and then run frames, so
 * handlers have been called by the time a helper returns. Positions are screen points with y up.
 */
using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Engine.Tests.Input;

/// <summary>An event system and an overlay canvas on a screen of 1280 by 720.</summary>
public abstract class InputTest : IDisposable
{
    protected InputTest()
    {
        // The Engine property's initializer has run before this body, so there is already an
        // engine to create scene objects in.
        Events = SceneObject.Create("Events").Add(new EventSystem());
        Events.SceneObject.Add(new StandardInputModule());
        Overlay = AddCanvas();
    }

    protected static InputQueue Queue => InputQueue.Current;
    protected TestEngine Engine { get; } = new();
    protected EventSystem Events { get; }
    protected SceneObject Overlay { get; }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject AddCanvas(int sortOrder = 0)
    {
        var canvas = SceneObject.Create<RectTransform>("Canvas");
        canvas.Add(new Canvas { SortOrder = sortOrder });
        canvas.Add(new CanvasRayCaster());
        return canvas;
    }

    /// <summary>
    /// Throws for an object that was not created with a RectTransform.
    /// </summary>
    protected static RectTransform RectOf(SceneObject holder) => (RectTransform)holder.Transform;

    /// <summary>An image with its middle at that screen point.</summary>
    protected SceneObject AddBox(string name, float x, float y, float width = 100f, float height = 100f, SceneObject? parent = null)
    {
        var box = (parent ?? Overlay).CreateChild<RectTransform>(name);
        RectOf(box).Size = new Vector2(width, height);
        // Set after parenting and as a world position, so x and y remain screen points for a
        // nested box too.
        box.Transform.Position = new Vector3(x, y, 0f);
        box.Add(new Image());
        return box;
    }

    protected void MoveMouse(float x, float y)
    {
        Queue.MoveMouse(new Vector2(x, y));
        Engine.RunFrames();
    }

    protected void SetButton(bool held)
    {
        Queue.SetMouseButton(MouseButton.Left, held);
        Engine.RunFrames();
    }

    /// <summary>
    /// Takes three frames, one each for move, press and release, so the press is aimed at what lies
    /// under the new position.
    /// </summary>
    protected void Click(float x, float y)
    {
        MoveMouse(x, y);
        SetButton(true);
        SetButton(false);
    }

    /// <summary>Each is pressed and released within one frame.</summary>
    protected void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Queue.SetKey(key, held: true);
            Queue.SetKey(key, held: false);
            Engine.RunFrames();
        }
    }
}
