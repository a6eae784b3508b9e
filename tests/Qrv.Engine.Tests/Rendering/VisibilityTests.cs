/*
 * Checks when the engine counts a renderer as seen, by placing quads in front of or behind a 90
 * degree camera, running frames and then reading IsVisible or the count of a visibility listener.
 * Each test has an engine and a main camera of its own, and Dispose ends that engine. The tests
 * cover switching, levels of detail, closed portals and a second camera. Visibility is settled by
 * running frames, so a change is followed by RunFrames before it is checked, except for
 * destruction, which must report at once.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Tests.Rendering;

/// <summary>All with no device.</summary>
public sealed class VisibilityTests : IDisposable
{
    /// <summary>
    /// Initializers run in the order of the fields, so the engine exists before the camera is
    /// created in it.
    /// </summary>
    private readonly TestEngine _engine = new();
    private readonly Camera _camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90f });

    public void Dispose() => _engine.Dispose();

    /// <summary>Also after long enough for what stands still to be taken as resting, whose view tests are kept.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(60)]
    public void VisibleAndInvisibleComeInStrictPairs(int framesBetween)
    {
        // The renderer and its mesh start in view, and the listener is disabled on purpose: its
        // calls are expected all the same.
        var renderer = Place(z: 5f);
        var listener = renderer.SceneObject.Add(new Listener { Enabled = false });
        var (near, far) = (renderer.Mesh, Mesh.Quad());
        _camera.CullingMask = new LayerMask(1);
        // Every entry hides the renderer on false and shows it on true, leaving things as it found
        // them for the next entry. The mesh shift is relative, so it must get false before true:
        // +20 and then -20 brings the points back.
        Action<bool>[] switches =
        [
            on => renderer.Enabled = on,
            on => renderer.ForcedOff = !on,
            on => renderer.SceneObject.SetActive(on),
            on => renderer.Transform.Position = new Vector3(on ? 0f : 20f, 0f, 5f),
            on => renderer.SceneObject.Layer = on ? 0 : 3,
            on => renderer.Mesh = on ? near : far,
            on => Shift(near, on ? -20f : 20f),
            on => _camera.CullingMask = on ? new LayerMask(1) : LayerMask.Nothing,
            on => _camera.Enabled = on,
        ];
        // The second mesh lies 20 units to the side, out of view at depth 5, so that swapping
        // meshes alone hides the renderer.
        Shift(far, 20f);
        _engine.RunFrames(framesBetween);
        foreach (var (turn, on) in switches.SelectMany(turn => new[] { (turn, false), (turn, true) }))
        {
            turn(on);
            _engine.RunFrames(framesBetween);
            Assert.Equal(on ? 1 : 0, listener.Count);
        }

        // The last switch left the renderer visible, so the count falls from 1 to 0 here, without
        // another frame.
        renderer.SceneObject.DestroyNow();
        Assert.Equal(0, listener.Count);
    }

    [Fact]
    public void OneLevelOfDetailShowsByItsSizeOnScreen()
    {
        var (fine, coarse) = (Place(z: 100f), Place(z: 100f));
        // A quad one unit high at distance d fills 1 / 2d of a 90 degree view: 0.263 at 1.9 is
        // above 0.25 and shows the fine level, 0.238 at 2.1 shows the coarse one, and 0.098 at 5.1
        // is below 0.1 and shows neither.
        List<LodLevel> levels = [new() { ScreenHeight = 0.25f, Renderers = [fine] }, new() { ScreenHeight = 0.1f, Renderers = [coarse] }];
        fine.SceneObject.Add(new LodGroup { Levels = levels });
        foreach (var (distance, expected) in new[] { (1.9f, (true, false)), (2.1f, (false, true)), (5.1f, (false, false)) })
        {
            _camera.Transform.Position = new Vector3(0f, 0f, 100f - distance);
            _engine.RunFrames();
            Assert.Equal(expected, (fine.IsVisible, coarse.IsVisible));
        }
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(180f, 1)]
    [InlineData(0f, 60)]
    public void AClosedPortalHidesOnlyWhatIsWhollyBehindIt(float turn, int framesBetween)
    {
        var portal = SceneObject.Create("Door").Add(new OcclusionPortal { IsOpen = false, Size = new Vector2(2f) });
        portal.Transform.SetPose(new Vector3(0f, 0f, 4f), Quaternion.Euler(0f, turn, 0f));
        // The door reaches 1 unit from its middle at depth 4, so it covers 2 units at depth 8. The
        // first quad ends at 0.5 and is hidden, the second runs from 1.5 to 2.5 and sticks out,
        // and the third stands before the door.
        Renderer[] renderers = [Place(z: 8f), Place(z: 8f, x: 2f), Place(z: 3f)];
        _engine.RunFrames(framesBetween);
        Assert.Equal([false, true, true], renderers.Select(renderer => renderer.IsVisible));

        portal.IsOpen = true;
        _engine.RunFrames(framesBetween);
        Assert.True(renderers[0].IsVisible);

        renderers[0].CanBeOccluded = false;
        portal.IsOpen = false;
        _engine.RunFrames(framesBetween);
        Assert.Equal([true, true, true], renderers.Select(renderer => renderer.IsVisible));
    }

    [Fact]
    public void WhatRestsInViewOfOneOfTwoCamerasStaysVisibleUntilThatOneTurnsAway()
    {
        var second = SceneObject.Create("Second").Add(new Camera { FieldOfView = 90f });
        second.Transform.Rotation = Quaternion.Euler(0f, 180f, 0f);
        // The cameras look in opposite directions, so each quad is seen by just one of them.
        var (ahead, behind) = (Place(z: 5f), Place(z: -5f));
        _engine.RunFrames(60);
        Assert.Equal((true, true), (ahead.IsVisible, behind.IsVisible));

        second.Transform.Rotation = Quaternion.Identity;
        _engine.RunFrames(60);
        Assert.Equal((true, false), (ahead.IsVisible, behind.IsVisible));

        second.Enabled = false;
        _camera.Transform.Rotation = Quaternion.Euler(0f, 180f, 0f);
        _engine.RunFrames();
        Assert.Equal((false, true), (ahead.IsVisible, behind.IsVisible));
    }

    private static void Shift(Mesh? mesh, float x)
    {
        // The points are changed in place through the reference, which is why the mesh must then
        // be told with MarkChanged. With no mesh, the loop runs over an empty array and nothing is
        // marked.
        foreach (ref var position in (mesh?.Positions ?? []).AsSpan())
        {
            position.X += x;
        }

        mesh?.MarkChanged();
    }

    private static MeshRenderer Place(float z, float x = 0f)
    {
        var renderer = SceneObject.Create("Thing").Add(new MeshRenderer { Mesh = Mesh.Quad() });
        renderer.Transform.Position = new Vector3(x, 0f, z);
        return renderer;
    }

    /// <summary>
    /// The count may only go from 0 to 1 and back. Two calls of one kind in a row would give 2 or
    /// -1 and fail inside the callback itself.
    /// </summary>
    private sealed class Listener : Component, IVisibilityListener
    {
        public int Count { get; private set; }

        public void OnBecameVisible() => Assert.Equal(1, ++Count);
        public void OnBecameInvisible() => Assert.Equal(0, --Count);
    }
}
