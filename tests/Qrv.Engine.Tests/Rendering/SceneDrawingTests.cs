using Qrv.Engine.Rendering;

namespace Qrv.Engine.Tests.Rendering;

public sealed class SceneDrawingTests : DrawingTest
{
    [Fact]
    public void PicturesStandUprightAndShowOnlyTheirFront()
    {
        var texture = FourColors();
        var quad = AddQuad(new Material(Shader.Unlit) { MainTexture = texture });
        var picture = Frame();
        AssertShows(Color.Red, picture, -0.25f, -0.25f);
        AssertShows(Color.Green, picture, 0.25f, -0.25f);
        AssertShows(Color.Blue, picture, -0.25f, 0.25f);
        AssertShows(Color.Black, picture, 0.6f);

        texture.SetPixel(0, 1, Color.Gray);
        quad.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        AssertShows(Color.Gray, Frame(), 0.25f, 0.25f);

        quad.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        AssertShows(Color.Black, Frame(), 0.25f, 0.25f);
    }

    [Fact]
    public void ARoomWhoseNextSceneFailsToLoadIsDrawnAsBefore()
    {
        Engine.Content.Write("four.png", PictureFile.EncodePng(FourColors()));
        var texture = Engine.Runtime.Assets.Require<Texture2D>("four.png");
        texture.Filter = TextureFilter.Nearest;
        AddQuad(new Material(Shader.Unlit) { MainTexture = texture }, x: -0.5f, size: 0.9f);
        AddQuad(new Material(Shader.Unlit) { MainTexture = FourColors() }, x: 0.5f, size: 0.9f, isStatic: true);
        AssertShows(Color.Red, Frame(), -0.7f, -0.2f);

        // Their meshes and pictures were let go of before the next scene was to be read, and are taken up again.
        Assert.Throws<ContentException>(() => SceneManager.LoadNow("missing"));
        var picture = Frame();
        AssertShows(Color.Red, picture, -0.7f, -0.2f);
        AssertShows(Color.Blue, picture, 0.3f, 0.2f);
    }

    // Two frames into a new scene, once the first has uploaded what it shows, one compacting collection of the whole heap hands the
    // load's garbage back to the system.
    [Fact]
    public void TheSecondFrameOfANewSceneGivesBackWhatItsLoadLeft()
    {
        AddQuad(Plain(Color.Red));
        Frame();
        var before = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
        SceneManager.Activate(new Scene("next"), SceneLoadMode.Single);
        Engine.RunFrames(2);

        var collection = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Assert.True(collection.Index > before && collection is { Generation: 2, Compacted: true });
    }

    // A software device is handed each frame in parts, and takes up again at a change of scene every part that it kept.
    [Fact]
    public void AFrameOfManyPartsKeepsItsDepthAndItsPlaceAcrossAChangeOfScene()
    {
        // The near wall of many triangles goes first, and the far quad is drawn in the next part, behind it.
        var near = SceneObject.Create("Near");
        near.Transform.Position = new Vector3(1.2f, 0f, 0f);
        near.Add(new MeshRenderer { Mesh = Wall(60, 120, 0.04f), Material = Plain(Color.Red) });
        AddQuad(Plain(Color.Green), z: 2f, size: 4f);
        foreach (var frame in new[] { Frame(), FrameAfterFreeing() })
        {
            AssertShows(Color.Green, frame, -0.5f);
            AssertShows(Color.Red, frame, 0.5f);
            AssertShows(Color.Red, frame, 0.9f, 0.9f);
        }

        Texture2D FrameAfterFreeing()
        {
            Engine.Runtime.Options.Graphics?.ReturnFreedMemory();
            return Frame();
        }
    }

    [Fact]
    public void BlendedThingsGoBackToFrontUnlessTheQueueSaysOtherwise()
    {
        var near = AddQuad(Plain(Color.Red with { A = 0.5f }, Shader.Blended));
        AddQuad(Plain(Color.Blue, Shader.Blended), z: 2f);
        AddQuad(Plain(Color.Green), z: 3f);
        AssertShows(new Color(0.5f, 0f, 0.5f), Frame());

        near.OwnMaterial()?.Queue = RenderQueue.Transparent - 1;
        AssertShows(Color.Blue, Frame());
    }

    [Fact]
    public void OpaqueThingsGoFrontToBack()
    {
        // Without a depth test, the last one drawn is what shows.
        var shader = Fragment("@depthtest always\n@fragment\nuniform vec4 _Color;\nvoid main() { outColor = _Color; }");
        AddQuad(Plain(Color.Blue, shader), z: 8f);
        AddQuad(Plain(Color.Red, shader));
        AssertShows(Color.Blue, Frame());
    }

    [Fact]
    public void StaticThingsShareACallAndStillObeyEachSwitch()
    {
        var shared = Plain(Color.Red);
        var quads = Enumerable.Range(0, 5).Select(i => AddQuad(shared, x: i * 0.4f - 0.8f, size: 0.2f, isStatic: true)).ToList();
        AssertShows(Color.Red, Frame(), 0.8f);
        Assert.Equal(new FrameStatistics(DrawCalls: 1, Triangles: 10), Graphics.Statistics);

        quads[0].Enabled = false;
        quads[1].ForcedOff = true;
        quads[2].OwnMaterial()?.Color = Color.Green;
        quads[3].Transform.Position += Vector3.Up * 0.5f;
        var picture = Frame();
        AssertShows(Color.Black, picture, -0.8f);
        AssertShows(Color.Black, picture, -0.4f);
        AssertShows(Color.Green, picture);
        AssertShows(Color.Black, picture, 0.4f);
        AssertShows(Color.Red, picture, 0.4f, 0.5f);
        AssertShows(Color.Red, picture, 0.8f);
    }

    // Also for static things, whose findings are kept while nothing moves: a new limit must find them again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALimitedCameraDrawsOnlyWhatMayShowInItsPartAndPaintsOnlyThere(bool isStatic)
    {
        var beside = AddQuad(Plain(Color.Green), x: -0.6f, size: 0.5f, isStatic: isStatic);
        var across = AddQuad(Plain(Color.Red), size: 0.6f, isStatic: isStatic);
        Camera.Limit = new Rect(0.5f, 0f, 0.5f, 1f);
        var picture = Frame();
        Engine.RunFrames(60);
        Assert.Equal((false, true), (beside.IsVisible, across.IsVisible));
        AssertShows(Color.Red, picture, 0.2f);
        AssertShows(Color.Black, picture, -0.2f);
        AssertShows(Color.Black, picture, -0.6f);

        Camera.Limit = new Rect(0f, 0f, 0.5f, 1f);
        picture = Frame();
        Assert.Equal((true, true), (beside.IsVisible, across.IsVisible));
        AssertShows(Color.Green, picture, -0.6f);
        AssertShows(Color.Red, picture, -0.2f);
        AssertShows(Color.Black, picture, 0.2f);

        // A part below the picture leaves nothing to draw; with none, the whole is drawn again.
        Camera.Limit = new Rect(0f, -0.5f, 1f, 0.25f);
        Frame();
        Assert.Equal((false, false), (beside.IsVisible, across.IsVisible));
        Camera.Limit = null;
        picture = Frame();
        AssertShows(Color.Green, picture, -0.6f);
        AssertShows(Color.Red, picture, 0.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LightmapsAreFoundByIndexAndRectangleAndCanBeSwapped(bool isStatic)
    {
        var lighting = SceneObject.Create("Lighting").Add(new SceneLighting { Lightmaps = [null, FourColors()] });
        var material = Plain(Color.Gray, Shader.Lit);
        var (baked, unbaked) = (AddQuad(material, x: -0.5f, isStatic: isStatic), AddQuad(material, x: 0.5f, isStatic: isStatic));
        (baked.LightmapIndex, baked.LightmapScaleOffset) = (1, new Vector4(0.5f, 0.5f, 0.5f, 0f));
        AssertShows(Color.Green, Frame(), -0.9f, 0.4f);

        lighting.Lightmaps = [null, Texture2D.Solid(Color.Blue)];
        lighting.Probes = new LightProbes
        {
            Probes = [new(unbaked.Transform.Position, AmbientLight.Even(Color.Red)), new(new Vector3(5f), AmbientLight.Even(Color.White))],
        };
        var picture = Frame();
        AssertShows(Color.Blue, picture, -0.5f);
        AssertShows(Color.Red * 0.5f, picture, 0.5f);
    }

    [Fact]
    public void BonesAndBlendShapesMoveWhatIsDrawnAndWhatIsCulled()
    {
        var (mesh, bone) = (Mesh.Quad(0.2f, 0.2f), SceneObject.Create("Bone").Transform);
        mesh.Skin = [.. Enumerable.Repeat(new BoneWeights(0, 0, 0, 0, Vector4.UnitX), 4)];
        mesh.BindPoses = [Matrix4x4.Identity];
        mesh.BlendShapes = [new BlendShape("Rise", [.. Enumerable.Repeat(Vector3.Up, 4)], [])];
        var skinned = SceneObject.Create("Rope").Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [bone], Material = Plain(Color.Red) });
        AssertShows(Color.Black, Frame());

        bone.Position = new Vector3(0.5f, 0f, 1f);
        AssertShows(Color.Red, Frame(), 0.5f);

        skinned.SetBlendShapeWeight(0, 0.5f);
        AssertShows(Color.Red, Frame(), 0.5f, 0.5f);
    }

    [Theory]
    [InlineData(1, "it has 1 bone, but the skin of its mesh \"rope\" has 2 joints; it is not drawn")]
    [InlineData(3, "it has 3 bones, but the skin of its mesh \"rope\" has 2 joints; it is not drawn")]
    public void ASkinWhoseBonesDoNotMatchItsJointsIsRefusedWithBothCounts(int bones, string problem)
    {
        var mesh = Mesh.Quad(0.2f, 0.2f);
        (mesh.Name, mesh.Skin, mesh.BindPoses) = ("rope", [.. Enumerable.Repeat(new BoneWeights(0, 1, 0, 0, Vector4.UnitX), 4)], [Matrix4x4.Identity, Matrix4x4.Identity]);
        var skinned = SceneObject.Create("Rope").Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Bones = [.. Enumerable.Range(0, bones).Select(i => SceneObject.Create($"Bone {i}").Transform)],
            Material = Plain(Color.Red),
        });
        skinned.Transform.Position = Vector3.Forward;
        Engine.RunFrames(2);
        AssertShows(Color.Black, Frame());
        Assert.Equal([$"\"Rope\": SkinnedMeshRenderer: {problem}"], Engine.TakeErrors());
    }

    [Fact]
    public void ALineFacesTheCameraRoundItsCorners()
    {
        List<Vector3> points = [new(-0.5f, 0f, 1f), new(0.5f, 0f, 1f), new(0.5f, 0f, 1f), new(0.5f, 0.8f, 1f)];
        SceneObject.Create("Line").Add(new LineRenderer { Points = points, Width = 0.2f, Material = Plain(Color.Red) });
        var picture = Frame();
        AssertShows(Color.Red, picture, 0f, 0.05f);
        AssertShows(Color.Black, picture, 0f, 0.2f);
        AssertShows(Color.Red, picture, 0.55f, 0.6f);
    }

    [Fact]
    public void AFaultyMeshIsReportedOnceAndTheRestIsDrawn()
    {
        AddQuad(Plain(Color.Red)).Mesh?.Indices = [0, 1, 99];
        AddQuad(Plain(Color.Green), z: 2f);
        Engine.RunFrames(2);
        AssertShows(Color.Green, Frame());
        Assert.Contains("names a vertex", Assert.Single(Engine.TakeErrors()));
    }

    [Fact]
    public void WhatWasReleasedIsDrawnAgain()
    {
        var material = new Material(Shader.Unlit) { MainTexture = FourColors() };
        var first = AddQuad(material);
        Engine.RunFrames();
        first.SceneObject.DestroyNow();
        Engine.Runtime.Assets.ReleaseUnused();

        AddQuad(material).Mesh = first.Mesh;
        AssertShows(Color.Green, Frame(), 0.25f, -0.25f);
    }

    [Fact]
    public void ALargeMeshDrawsWhatIsInViewOfItAndNoMore()
    {
        // 80 m of wall at a metre's distance, in 12,800 triangles: straight ahead, only its middle is in view.
        var (wall, mesh) = (SceneObject.Create("Wall"), Wall(160, 40, 0.5f));
        wall.Add(new MeshRenderer { Mesh = mesh, Material = Plain(Color.Red) });
        var ahead = Frame();
        AssertShows(Color.Red, ahead);
        Assert.InRange(Graphics.Statistics.Triangles, 1, mesh.IndexCount / 3 / 4);

        // Along it, every part is in view, out to 20 m off.
        Camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var along = Frame();
        foreach (var x in (float[])[-0.9f, -0.5f, -0.2f, -0.09f, -0.06f])
        {
            AssertShows(Color.Red, along, x);
        }

        AssertShows(Color.Black, along, 0.5f);

        // Written, it is drawn whole and as it now is: moved 40 m along, it begins straight ahead.
        Camera.Transform.Rotation = Quaternion.Identity;
        mesh.Positions = [.. mesh.Positions.Select(place => place + new Vector3(40f, 0f, 0f))];
        var moved = Frame();
        AssertShows(Color.Black, moved, -0.5f);
        AssertShows(Color.Red, moved, 0.5f);
        Assert.Equal(mesh.IndexCount / 3, Graphics.Statistics.Triangles);
    }

    [Fact]
    public void ALargeMeshWhoseSlotsShareTrianglesIsDrawnWholeInEach()
    {
        var mesh = Wall(160, 40, 0.5f);
        mesh.SubMeshes = [new IndexRange(0, mesh.IndexCount), new IndexRange(0, mesh.IndexCount / 2)];
        SceneObject.Create("Wall").Add(new MeshRenderer { Mesh = mesh, Materials = [Plain(Color.Red), Plain(Color.Green)] });
        AssertShows(Color.Red, Frame(), 0.5f);
        Assert.Equal(mesh.IndexCount / 2, Graphics.Statistics.Triangles);
    }

    [Fact]
    public void AStaticBatchLargeEnoughToBeCutDrawsEachOfItsMembersWhole()
    {
        // Three walls of one material, each small enough to be batched, in one mesh of 5,400 triangles: the one ahead is in view,
        // the two behind are not, and the one ahead draws its own triangles, all of them, and no other's.
        var red = Plain(Color.Red);
        foreach (var (name, turn, back) in (ReadOnlySpan<(string, float, float)>)[("Ahead", 0f, 0f), ("Behind", MathF.PI, 0f), ("Further", MathF.PI, 1f)])
        {
            var wall = SceneObject.Create(name);
            (wall.IsStatic, wall.Transform.Rotation, wall.Transform.Position) = (true, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn), new Vector3(0f, 0f, -back));
            wall.Add(new MeshRenderer { Mesh = Wall(30, 30, 0.14f), Material = red });
        }

        var picture = Frame();
        foreach (var x in (float[])[-0.8f, -0.4f, 0f, 0.4f, 0.8f])
        {
            foreach (var y in (float[])[-0.8f, 0f, 0.8f])
            {
                AssertShows(Color.Red, picture, x, y);
            }
        }
    }

    /// <summary>Squares of that side across X and up Y about the origin, at Z = 1, facing the origin.</summary>
    [Fact]
    public void ALargeMeshThatIsDrawnByRangesOfItsOwnIsGivenToTheDeviceAsItStands()
    {
        // A wall wider than it is high, its rows written from the bottom up: the first half of its triangles is its lower half,
        // and the first half of its cells would be its left.
        var (positions, indices, side) = (new List<Vector3>(), new List<int>(), 2f / 64f);
        for (var row = 0; row < 64; row++)
        {
            for (var column = 0; column < 160; column++)
            {
                var (x, y, first) = ((column - 80) * side, (row - 32) * side, positions.Count);
                positions.AddRange([new(x, y, 1f), new(x + side, y, 1f), new(x, y + side, 1f), new(x + side, y + side, 1f)]);
                indices.AddRange([first, first + 2, first + 1, first + 2, first + 3, first + 1]);
            }
        }

        var mesh = new Mesh { Name = "Wall", Positions = [.. positions], Indices = [.. indices] };
        var half = SceneObject.Create("Lower half").Add(new RangeRenderer { Mesh = mesh, Range = new IndexRange(0, mesh.IndexCount / 2), Material = Plain(Color.Red) });

        var picture = Frame();
        AssertShows(Color.Red, picture, -0.5f, -0.5f);
        AssertShows(Color.Red, picture, 0.5f, -0.5f);
        AssertShows(Color.Black, picture, -0.5f, 0.5f);

        // Then drawn by its cells, it goes to the device again in their order: the cells past the view's edges are left out,
        // and all in view are whole.
        half.Enabled = false;
        SceneObject.Create("Wall").Add(new MeshRenderer { Mesh = mesh, Material = Plain(Color.Red) });
        var whole = Frame();
        foreach (var x in (float[])[-0.9f, 0f, 0.9f])
        {
            foreach (var y in (float[])[-0.9f, 0f, 0.9f])
            {
                AssertShows(Color.Red, whole, x, y);
            }
        }

        Assert.InRange(Graphics.Statistics.Triangles, 1, mesh.IndexCount / 3 - 1);
    }

    /// <summary>Draws one range of a mesh's triangles, as a renderer of the game's own may.</summary>
    private sealed class RangeRenderer : Renderer
    {
        public Mesh Mesh { get; init; } = new();

        public IndexRange Range { get; init; }

        protected override Bounds LocalBounds => Mesh.Bounds;

        protected override void Collect(DrawList list, Camera camera) => list.Add(new DrawCall(Mesh, Materials[0]!, Range));
    }

    private static Mesh Wall(int across, int up, float side)
    {
        var (positions, indices) = (new List<Vector3>(), new List<int>());
        for (var column = 0; column < across; column++)
        {
            for (var row = 0; row < up; row++)
            {
                var (x, y, first) = ((column - across / 2f) * side, (row - up / 2f) * side, positions.Count);
                positions.AddRange([new(x, y, 1f), new(x + side, y, 1f), new(x, y + side, 1f), new(x + side, y + side, 1f)]);
                indices.AddRange([first, first + 2, first + 1, first + 2, first + 3, first + 1]);
            }
        }

        return new Mesh { Name = "Wall", Positions = [.. positions], Indices = [.. indices] };
    }
}
