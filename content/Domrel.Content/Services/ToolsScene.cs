/*
 * Builds one scene in which the small tools can be tried by hand, each with its controls on a
 * shared board. Build makes the scene, its camera and its event system, then calls one method for
 * each group of controls. Those methods add the tool's component to the board or to a child of it,
 * and wire buttons and fields to its methods by name. Cell sets the grid they share, so a row and
 * column used twice would put two controls in one place.
 */
using Qrv.Domrel.Core.UI;
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;
using Qrv.Engine.Timeline;
using Qrv.Engine.UI;
using Qrv.General.Debugging;
using Qrv.General.Tools;

namespace Qrv.Domrel.Content.Services;

/// <summary>A development scene with a row of controls for each of the small tools.</summary>
internal static class ToolsScene
{
    public const string Key = "Tools";

    /// <summary>
    /// Averages two cube maps. Each invocation handles one texel position and writes it on all six
    /// faces, with the loop index choosing the face. The position is taken at the texel's centre
    /// and scaled to -1 to 1: with 8 texels a side, texel 0 gives -0.875 and texel 7 gives 0.875.
    /// The order of the directions must stay that of the cube's faces, +X, -X, +Y, -Y, +Z, -Z, or
    /// the result comes out with faces swapped.
    /// </summary>
    private const string Blend = """
        uniform samplerCube BlendFrom;
        uniform samplerCube BlendTo;
        uniform int i_dimensions;
        layout(rgba8) writeonly uniform imageCube o_cubeMap;

        void BlendCubemaps()
        {
            ivec2 texel = ivec2(gl_GlobalInvocationID.xy);
            vec2 p = (vec2(texel) + 0.5) / float(i_dimensions) * 2.0 - 1.0;
            vec3 faces[6] = vec3[](
                vec3(1, -p.y, -p.x), vec3(-1, -p.y, p.x), vec3(p.x, 1, p.y),
                vec3(p.x, -1, -p.y), vec3(p.x, -p.y, 1), vec3(-p.x, -p.y, -1));
            for (int face = 0; face < 6; face++)
            {
                imageStore(o_cubeMap, ivec3(texel, face), mix(texture(BlendFrom, faces[face]), texture(BlendTo, faces[face]), 0.5));
            }
        }
        """;

    public static Scene Build()
    {
        var scene = new Scene(Key).AddManagers();
        scene.AddCameraRig();
        scene.Manager<MiniBugReportManager>();
        scene.Manager<EventSystem>().SceneObject.AddComponent<StandardInputModule>();
        var board = scene.Overlay("Tools", order: 0);
        board.Cover("Dark").Shows(null, Palette.Ink);
        Cell(board, "Rate", 0, 2).Lettering().SceneObject.AddComponent<FPSCounter>();
        Memory(board);
        Switches(board);
        Wheel(board);
        Capture(board);
        Chapters(board);
        // One cube is filled with 255 and the other with 0, so a blend that works gives an even
        // middle level, easy to tell from either source.
        board.Add(new NewBehaviourScript
        {
            blendCubemapsShader = new ComputeShader { Address = "tools/blend", Code = Blend },
            blendFrom = Cube("from", byte.MaxValue),
            blendTo = Cube("to", 0),
        });
        return scene;
    }

    /// <summary>
    /// Columns run from 0 to 4 with column 2 in the middle, and rows count downwards from 400. Row
    /// 1, column 4 lies at x 510, y 310. The steps of 255 and 90 leave gaps of 15 and 30 between
    /// cells.
    /// </summary>
    private static SceneObject Cell(SceneObject board, string name, int row, int column) =>
        board.Area(name, Anchor.Middle, (column - 2) * 255f, 400f - row * 90f, 240f, 60f);

    /// <summary>
    /// The name serves as both the object's name and the button's label.
    /// </summary>
    private static Button Press(SceneObject board, string name, int row, int column) => Cell(board, name, row, column).PlainButton(name);

    private static CubeTexture Cube(string name, byte level)
    {
        var cube = new CubeTexture(8) { Address = $"tools/{name}" };
        cube.EditPixels().Fill(level);
        return cube;
    }

    private static void Memory(SceneObject board)
    {
        // The tester comes first because the two fields below open with its own starting values,
        // and then send their changes back to it.
        var tester = board.Add(new MemmoryTester
        {
            txFormatDropdown = Cell(board, "Format", 1, 2).PlainDropDown(),
            NumberOfTexturesText = Cell(board, "Made", 1, 4).Lettering(),
        });
        Cell(board, "Number", 1, 0).PlainField($"{tester.TextureMaxNumber}").ValueChanged.Calls(tester, nameof(tester.SetTextureMaxNumber));
        Cell(board, "Size", 1, 1).PlainField($"{tester.TextureSize}").ValueChanged.Calls(tester, nameof(tester.SetTextureSize));
        Press(board, "Make textures", 1, 3).Calling(tester, nameof(tester.StartBuildingTextures));
    }

    private static void Switches(SceneObject board)
    {
        // The buttons pass no argument; the component holds the name field itself.
        var switches = board.Add(new AddScript { iField = Cell(board, "Name", 2, 0).PlainField() });
        Press(board, "Show renderer", 2, 1).Calling(switches, nameof(switches.ShowRenderer));
        Press(board, "Hide renderer", 2, 2).Calling(switches, nameof(switches.HideRenderer));
        Press(board, "Log locks", 2, 3).Calling(switches, nameof(switches.showFlags));
    }

    private static void Wheel(SceneObject board)
    {
        var holder = Cell(board, "Animated", 3, 0);
        holder.Area("Wheel", 70f).Shows(Frames.Gear);
        // The clips find the wheel by its child name, and the panel below asks for the states by
        // theirs, so "Wheel", "Rest" and "Turn" must each match in both places. Rest has a single
        // key at zero; Turn goes from there to 170 degrees about Z in one second.
        var animator = holder.Animate(
            Clips.Of(1f).Turn("Wheel", (0f, Vector3.Zero)).As("Rest"),
            Clips.Of(1f).Turn("Wheel", (0f, Vector3.Zero), (1f, Vector3.UnitZ * 170f)).As("Turn"));
        var panel = board.Add(new ValdrigoTestUi { animator = animator, dataSets = [new() { name1 = "Rest", name2 = "Turn" }] });
        Press(board, "Play states", 3, 1).Clicked.Calls.Add(new WiredCall { Target = panel, Method = nameof(panel.Play), IntArgument = 0 });
    }

    private static void Capture(SceneObject board)
    {
        var rig = board.Child("Capture");
        // The viewer's camera script and the recorder share these two transforms, with the target
        // one unit along Z from the source.
        var (source, target) = (rig.Child("Source").Transform, rig.Child("Target", Vector3.UnitZ).Transform);
        rig.Child("Viewer").Add(new FaceCaptureMainCamera { source = source, target = target });
        var capture =
            rig.Add(new FaceCaptureMain { cameraSource = source, cameraTarget = target, director = rig.AddComponent<TimelinePlayer>() });
        Press(board, "Record a take", 3, 2).Calling(capture, nameof(capture.Record));
    }

    private static void Chapters(SceneObject board)
    {
        var holder = board.Cover("Cheating");
        var panel = holder.Cover("Chapter buttons");
        var cheats = holder.Add(new UICheatingCanvas { ChaptersPanel = panel });
        // Whole division and remainder wrap the buttons after five: chapters 0 to 4 fill row 5,
        // and chapter 7 goes to row 6, column 2. The chapter number travels as text.
        for (var chapter = 0; chapter <= 8; chapter++)
        {
            Press(panel, $"Chapter {chapter}", 5 + chapter / 5, chapter % 5).Clicked.Calls.Add(
                new WiredCall { Target = cheats, Method = nameof(cheats.LoadChapter), TextArgument = $"{chapter}" });
        }

        // This button sits on the board and not in the holder, so it can be pressed while the
        // holder is inactive. It only ever switches the holder on.
        Press(board, "Chapters", 4, 0)
            .Clicked.Calls.Add(new WiredCall { Target = holder, Method = nameof(holder.SetActive), BoolArgument = true });
    }
}
