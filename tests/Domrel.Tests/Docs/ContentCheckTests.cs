/*
 * Writes small faulty scenes and assets into the content of a baked game and checks what
 * ContentReport says of them. The theories wrap a row's JSON in a file and look for one expected
 * problem; the facts pin a whole list of faults, a graph that must pass, and the warning logged
 * when a scene is loaded in the running game. All work through _game, which is new for each test
 * case, so no bad file reaches another case.
 */
using Qrv.Domrel.Tests.Services;

namespace Qrv.Domrel.Tests.Docs;

/// <summary>What the checks of the bake, and so --check, say of a modder's scene that would load and show nothing or hang.</summary>
public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// Constants, because attribute arguments can be built only from constants. The rows put in the
    /// sound object that they are not about, so that a missing camera, for one, is reported only
    /// where it is meant. The doubled dollar sign makes single braces plain JSON and double braces
    /// the insertion.
    /// </summary>
    private const string Camera = """{ "name": "Camera", "components": [{ "$type": "Camera" }] }""";
    private const string Sun = """{ "name": "Sun", "components": [{ "$type": "Light" }] }""";

    private readonly BakedGame _game = new();

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Values just have to lie beyond the limit that the message names: 2e6 m against 100000 m, a
    /// scale of 1e5 against 10000. Infinity is written as text because JSON has no such number.
    /// 1e300 is valid JSON but more than a float can hold, so it is refused as the field is read,
    /// not for where the object would stand. In the last row hide starts show and show starts hide
    /// with no wait between them, so the chain would not end.
    /// </summary>
    [Theory]
    [InlineData($$"""[{{Camera}}, { "name": "Sun", "components": [{ "$type": "Light", "Intensity": -1 }] }]""", "[]",
        "scenes/bad.scene.json: \"Sun\": a light's intensity of -1 is below 0, and gives no light")]
    [InlineData($$"""[{{Sun}}]""", "[]", "scenes/bad.scene.json: the scene has no camera, so the window shows nothing of it")]
    [InlineData($$"""[{{Sun}}, { "name": "Camera", "components": [{ "$type": "Camera", "FieldOfView": 0 }] }]""", "[]",
        "scenes/bad.scene.json: \"Camera\": a camera's field of view of 0 degrees shows nothing")]
    [InlineData($$"""[{{Sun}}, { "name": "Camera", "components": [{ "$type": "Camera", "NearPlane": 50, "FarPlane": 10 }] }]""", "[]",
        "scenes/bad.scene.json: \"Camera\": a camera's near plane at 50 m is not nearer than its far plane at 10 m")]
    [InlineData($$"""[{{Camera}}, { "name": "Sun", "components": [{ "$type": "Light", "Intensity": "Infinity" }] }]""", "[]",
        "scenes/bad.scene.json: \"Sun\": a light's intensity of Infinity is no amount of light")]
    [InlineData($$"""[{{Camera}}, {{Sun}}, { "name": "Light", "components": [{ "$type": "SceneLighting", "Ambient": [-0.5, 0.2, 0.2, 1] }] }]""", "[]",
        "scenes/bad.scene.json: \"Light\": an ambient light of")]
    [InlineData($$"""[{{Camera}}, {{Sun}}, { "name": "Mirror", "components": [{ "$type": "Camera", "Target": "#flat" }] }]""",
        """[{ "$type": "RenderTexture", "$id": "flat", "_width": 0, "_height": 256 }]""",
        "scenes/bad.scene.json: \"#flat\": a render texture of 0 by 256 pixels cannot be made")]
    [InlineData($$"""[{{Camera}}, {{Sun}}, { "name": "Mirror", "components": [{ "$type": "Camera", "Target": "#vast" }] }]""",
        """[{ "$type": "RenderTexture", "$id": "vast", "_width": 100000, "_height": 100000 }]""",
        "scenes/bad.scene.json: \"#vast\": a render texture of 100000 by 100000 pixels cannot be made")]
    [InlineData($$"""[{{Camera}}, {{Sun}}, { "name": "Far", "components": [{ "$type": "Transform", "LocalPosition": [0, 2e6, 0] }] }]""", "[]",
        "scenes/bad.scene.json: \"Far\": stands at <0, 2000000, 0>, beyond the reach of any scene (100000 m)")]
    [InlineData($$"""[{{Camera}}, {{Sun}}, { "name": "Huge", "components": [{ "$type": "Transform", "LocalScale": [1, 1e5, 1] }] }]""", "[]",
        "scenes/bad.scene.json: \"Huge\": is scaled by <1, 100000, 1>, which no scene could show (at most 10000)")]
    [InlineData($$"""[{{Camera}}, {{Sun}}, { "name": "Lost", "components": [{ "$type": "Transform", "LocalPosition": [1e300, 0, 0] }] }]""", "[]",
        "scenes/bad.scene.json: \"Lost\": Transform.LocalPosition: 1e300 is too large a number")]
    [InlineData($$"""[{{Camera}}, {{Sun}}, { "name": "Logic", "components": [{ "$type": "GraphicalLogicHandler", "_logicGraphs": ["#graph"] }] }]""",
        """
        [{ "$type": "LogicGraph", "$id": "graph", "_logicOrders": ["#start", "#hide", "#show"], "_eventVerifiers": ["#start"] },
         { "$type": "CustomSignalEventVerifier", "$id": "start", "customSignal": "go", "slotOut1": [{ "logicNode": "#hide" }] },
         { "$type": "GameObjectManipulation", "$id": "hide", "slotOut1": [{ "logicNode": "#show" }] },
         { "$type": "GameObjectManipulation", "$id": "show", "slotOut1": [{ "logicNode": "#hide" }] }]
        """,
        "scenes/bad.scene.json: \"#graph\": the instant nodes \"#hide\" -> \"#show\" -> \"#hide\" start one another for ever")]
    public void AFaultThatLoadsInSilenceIsNamedWithItsFileAndObject(string objects, string assets, string expected)
    {
        // The name of the file matters: each expected message begins with this address.
        _game.Content.Write("scenes/bad.scene.json", $$"""{ "objects": {{objects}}, "assets": {{assets}} }""");
        var report = ContentReport.Review(_game.Runtime.Assets);

        // What loads but cannot be seen is a warning; the rest fails the bake.
        var isWarning = expected.Contains("no camera", StringComparison.Ordinal) || expected.Contains("reach", StringComparison.Ordinal)
            || expected.Contains("scaled", StringComparison.Ordinal);
        // Only the beginning is compared, so a row may leave out the rest, as the one on ambient
        // light does. Faults and warnings are kept apart: a problem in the wrong list fails the
        // test. The words looked for above decide the list, so a new row whose message holds "no
        // camera", "reach" or "scaled" is expected among the warnings. When nothing matches, both
        // lists are printed.
        Assert.True((isWarning ? report.Warnings : report.Faults).Any(problem => problem.StartsWith(expected, StringComparison.Ordinal)), string.Join("\n", report.Faults.Concat(report.Warnings)));
    }

    /// <summary>
    /// Three vertices, so the valid indices are 0 to 2; each mesh row below breaks one thing around
    /// them.
    /// </summary>
    private const string Corners = "\"Positions\": [[0, 0, 0], [1, 0, 0], [0, 1, 0]]";

    /// <summary>
    /// Index 3 is one past the last vertex and -1 lies before the first; both give the same
    /// message. Two normals do not cover three vertices, and four indices leave one over after the
    /// first triangle. In a curve's key the first number is the time and the second the value: the
    /// keys at 1 s and then 0 s run backwards, and the last row's time is not finite.
    /// </summary>
    [Theory]
    [InlineData($$"""{ "$type": "Mesh", {{Corners}}, "Indices": [0, 1, 3] }""", "cannot be drawn: a triangle names a vertex beyond the 3 that there are")]
    [InlineData($$"""{ "$type": "Mesh", {{Corners}}, "Indices": [0, -1, 2] }""", "cannot be drawn: a triangle names a vertex beyond the 3 that there are")]
    [InlineData($$"""{ "$type": "Mesh", {{Corners}}, "Normals": [[0, 0, -1], [0, 0, -1]], "Indices": [0, 1, 2] }""",
        "cannot be drawn: an attribute has 2 values for 3 vertices")]
    [InlineData($$"""{ "$type": "Mesh", {{Corners}}, "Indices": [0, 1, 2, 0] }""", "cannot be drawn: its 4 indices are not three to each triangle")]
    [InlineData("""{ "$type": "AnimationClip", "Length": 1, "Tracks": [{ "Property": "Position", "Curves": [{ "Keys": [[1, 0, 0, 0], [0, 1, 0, 0]] }] }] }""",
        "key 1 of a curve, at 0 s, comes before key 0 at 1 s: keys go forward in time")]
    [InlineData("""{ "$type": "AnimationClip", "Length": 1, "Tracks": [{ "Property": "Position", "Curves": [{ "Keys": [[0, 0, 0, 0], ["Infinity", 1, 0, 0]] }] }] }""",
        "key 1 of a curve, at Infinity s with the value 1, needs a time and a value that are finite numbers")]
    public void AMeshOrACurveWrittenInAFileThatCannotBeUsedIsRefusedWithTheFile(string asset, string problem)
    {
        // No scene refers to this asset: the review must come upon it by itself.
        _game.Content.Write("shapes/bad.asset.json", $$"""{ "assets": [{{asset}}] }""");
        var report = ContentReport.Review(_game.Runtime.Assets);

        // The message is held at both ends, the file and the problem; what stands between them,
        // such as how the asset is named, is left free.
        Assert.True(report.Faults.Any(fault => fault.StartsWith("shapes/bad.asset.json: ", StringComparison.Ordinal) && fault.EndsWith(problem, StringComparison.Ordinal)),
            string.Join("\n", report.Faults));
    }

    /// <summary>
    /// Guards against two opposite mistakes: stopping at the first fault of a file, and repeating
    /// one fault at each place that it touches.
    /// </summary>
    [Fact]
    public void EveryFaultOfAFileIsNamedAndNoneThatOnlyFollowsFromAnother()
    {
        // Two faults in one component, an object that cannot be made, an asset of no known kind, a missing id and one asset field:
        // each is its own. The logic refers to the asset that could not be made, which is not said again, and the child of the
        // object that could not be made is not read.
        _game.Content.Write("scenes/bad.scene.json", $$"""
            { "objects": [{{Camera}}, {{Sun}},
                { "name": "Bell", "components": [{ "$type": "Light", "Intensty": 1, "Intensity": "bright" }] },
                { "name": "Lamp", "layer": 99, "components": [{ "$type": "Light", "$id": "lamp light" }],
                  "children": [{ "name": "Wick", "components": [{ "$type": "Light", "Intensity": "#lamp light" }] }] },
                { "name": "Logic", "components": [{ "$type": "GraphicalLogicHandler", "_logicGraphs": ["#graph"] }] },
                { "name": "Mirror", "components": [{ "$type": "Camera", "Target": "#wick" }] }],
              "assets": [{ "$type": "LogicGrap", "$id": "graph" }, { "$type": "ObjectID", "$id": "bell", "_idd": "bell" }] }
            """);

        var faults = ContentReport.Review(_game.Runtime.Assets).Faults;

        // The whole list is compared, order included, so an extra message fails as surely as a
        // missing one. The lines stand in ordinal order: "#bell" comes before "Bell", and the
        // message without a quoted name comes last. Bell gives two lines, one for the misspelt
        // field and one for the text where a number belongs. Neither Wick nor Logic has a line.
        Assert.Equal(
            [
                "scenes/bad.scene.json: \"#bell\": ObjectID has no field \"_idd\"",
                "scenes/bad.scene.json: \"Bell\": Light has no field \"Intensty\"",
                "scenes/bad.scene.json: \"Bell\": Light.Intensity: expected a number, found the text \"bright\"",
                "scenes/bad.scene.json: \"Lamp\": \"layer\" must be from 0 to 31",
                "scenes/bad.scene.json: \"Mirror\": Camera.Target: nothing in this file has the id \"wick\"",
                "scenes/bad.scene.json: there is no Asset class \"LogicGrap\"",
            ],
            faults);
    }

    /// <summary>
    /// The counterpart of the ring refused above. Here tick starts wait and wait starts tick again,
    /// but the Delay node takes one second each time round, so the graph gives control back between
    /// rounds.
    /// </summary>
    [Fact]
    public void ARingThatPassesThroughANodeThatWaitsIsHowAGraphRepeats()
    {
        _game.Content.Write("scenes/ticking.scene.json", $$"""
            { "objects": [{{Camera}}, {{Sun}}, { "name": "Logic", "components": [{ "$type": "GraphicalLogicHandler", "_logicGraphs": ["#graph"] }] }],
              "assets": [
                { "$type": "LogicGraph", "$id": "graph", "_logicOrders": ["#start", "#tick", "#wait"], "_eventVerifiers": ["#start"] },
                { "$type": "CustomSignalEventVerifier", "$id": "start", "customSignal": "go", "slotOut1": [{ "logicNode": "#tick" }] },
                { "$type": "GameObjectManipulation", "$id": "tick", "slotOut1": [{ "logicNode": "#wait" }] },
                { "$type": "Delay", "$id": "wait", "nodeDuration": 1, "slotOut1": [{ "logicNode": "#tick" }] }] }
            """);

        // The scene has a camera and a light, so that no other complaint can hide what is tested
        // here.
        Assert.Empty(ContentReport.Check(_game.Runtime.Assets));
    }

    /// <summary>
    /// The same mistake is met in two places: the review counts a negative intensity as a fault,
    /// while the running game loads the scene and logs a warning.
    /// </summary>
    [Fact]
    public void ALightThatTakesLightAwayIsWarnedOfAsItIsEnabled()
    {
        _game.Content.Write("scenes/dim.scene.json", $$"""{ "objects": [{{Camera}}, { "name": "Sun", "components": [{ "$type": "Light", "Intensity": -2 }] }] }""");

        // Scenes are loaded by key, the file name without its folder and suffix.
        SceneManager.LoadNow("dim");

        // The logged text names the component, "Light:", after the object, which the review's
        // message does not.
        Assert.Contains(_game.Log, entry => entry.Level == LogLevel.Warning && entry.Text == "scenes/dim.scene.json: \"Sun\": Light: a light's intensity of -2 is below 0, and gives no light");
    }
}
