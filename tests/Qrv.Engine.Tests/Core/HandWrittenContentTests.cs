/*
 * Checks that content files written by hand load as their text says, and that wrong ones are
 * refused with a helpful message. All the tests but the last write JSON through Content, then load
 * it by path or scene name and look at the live objects or at the ContentException. The write has
 * to come first, since the load reads what was written. The last test writes no content: it
 * generates the reference pages from the types themselves and looks for expected table rows in the
 * Markdown.
 */
using System.Text.RegularExpressions;
using Qrv.Engine.Animation;
using Qrv.Engine.Rendering;
using Qrv.Engine.Video;

namespace Qrv.Engine.Tests.Core;

/// <summary>Files in the forms that docs/content.md teaches, written by hand as a user of the format would.</summary>
public sealed class HandWrittenContentTests : TestEngine
{
    [Fact]
    public void AMaterialNamesABuiltInShaderWithItsValuesAndKeywords()
    {
        // The material points at "#lit" before the shader with that "$id" appears in the array, so
        // a reference within a file must resolve whatever the order of the assets.
        Content.Write("materials/oak.asset.json", """
            { "assets": [
              { "$type": "Material", "$name": "oak", "Shader": "#lit", "IsTwoSided": true,
                "_values": [{ "Name": "_Color", "Value": [1, 0.5, 0.25, 1] }, { "Name": "_Cutoff", "Value": [0.3, 0, 0, 0] }],
                "_keywords": ["CUTOUT"] },
              { "$type": "Shader", "$id": "lit", "_builtIn": "lit" } ] }
            """);

        // The asset is asked for by its path without the ".asset.json" ending.
        var oak = Runtime.Assets.Require<Material>("materials/oak");

        // Only the lit shader declares an emission colour.
        Assert.Equal((true, true, true), (oak.HasProperty("_EmissionColor"), oak.IsTwoSided, oak.HasKeyword("CUTOUT")));
        // A value is written as four numbers even for a single float, and GetFloat gives the
        // first: [0.3, 0, 0, 0] reads as 0.3.
        Assert.Equal((new Color(1f, 0.5f, 0.25f, 1f), 0.3f), (oak.Color, oak.GetFloat("_Cutoff")));
        // The file sets no tiling, so this is the default: a scale of 1, 1 and an offset of 0, 0.
        Assert.Equal(new Vector4(1f, 1f, 0f, 0f), oak.GetVector(Material.TilingOf("_MainTex")));
    }

    /// <summary>
    /// Each case gives one JSON member and the part of the message it must cause. The second mixes
    /// a valid keyword, CUTOUT, with an unknown one, and only the unknown one may be named. The
    /// first expected text stops after a comma because the shader's list of properties goes on.
    /// </summary>
    [Theory]
    [InlineData("\"_values\": [{ \"Name\": \"_Colour\", \"Value\": [1, 0, 0, 1] }]",
        "sets \"_Colour\", which its shader \"lit\" does not have; it has _Color, _Cutoff, _EmissionColor, _EmissionMap,")]
    [InlineData("\"_keywords\": [\"CUTOUT\", \"NORMALMAP\"]",
        "switches on \"NORMALMAP\", which its shader \"lit\" does not have; it has NORMAL_MAP, EMISSION, CUTOUT")]
    public void AMaterialThatSetsWhatItsShaderLacksIsRefusedWithTheNamesItHas(string member, string problem)
    {
        // With two dollar signs only the doubled braces are a hole for the member; the single
        // braces stay as JSON.
        Content.Write("materials/oak.asset.json", $$"""
            { "assets": [
              { "$type": "Material", "$name": "oak", "Shader": "#lit", {{member}} },
              { "$type": "Shader", "$id": "lit", "_builtIn": "lit" } ] }
            """);

        var fault = Assert.Throws<ContentException>(() => Runtime.Assets.Require<Material>("materials/oak"));
        Assert.StartsWith("materials/oak.asset.json: the material \"oak\" ", fault.Message);
        // The message is passed along as the failure text, so that a failing run shows what was
        // really said.
        Assert.True(fault.Message.Contains(problem, StringComparison.Ordinal), fault.Message);

        // What the game sets by id at run time is still let be.
        var made = new Material(Shader.Lit);
        made.SetFloat("_Colour", 1f);
        Assert.Equal(1f, made.GetFloat("_Colour"));
    }

    [Fact]
    public void AMaterialOfAShaderFileIsHeldToWhatThatFileDeclares()
    {
        // _Color is declared both as a property and as a uniform, _Strength as a uniform alone.
        // Both count as declared, and _Color must still be listed just once.
        Content.Write("shaders/glow.glsl", """
            @property _Color 1 1 1 1
            uniform vec4 _Color;
            uniform float _Strength;
            @vertex
            void main() { gl_Position = clipPosition(); }
            @fragment
            void main() { outColor = _Color * _Strength; }
            """);
        Content.Write("materials/halo.asset.json", """
            { "assets": [{ "$type": "Material", "$name": "halo", "Shader": "shaders/glow.glsl",
              "_values": [{ "Name": "_Strength", "Value": [2, 0, 0, 0] }, { "Name": "_Tint", "Value": [1, 0, 0, 1] }] }] }
            """);

        var fault = Assert.Throws<ContentException>(() => Runtime.Assets.Require<Material>("materials/halo"));
        // The whole message is compared, so the order of the names and the end of the list are
        // checked too.
        Assert.Equal(
            "materials/halo.asset.json: the material \"halo\" sets \"_Tint\", which its shader \"shaders/glow.glsl\" does not have; it has _Color, _Strength",
            fault.Message);
    }

    [Fact]
    public void AStateThatLeadsBackToItselfRepeatsAClipThatPlaysOnce()
    {
        // The clip moves X from 0 to 1 in one second and does not ask to loop. The repetition
        // comes from the transition alone, which leads from Walk to Walk at exit time 1.
        Content.Write("scenes/walk.scene.json", """
            { "objects": [{ "name": "Walker", "components": [{ "$type": "Animator", "Machine": "#walking" }] }],
              "assets": [
                { "$type": "AnimationClip", "$id": "step", "Length": 1,
                  "Tracks": [{ "Property": "Position", "Curves": [{ "Keys": [[0, 0, 1, 1], [1, 1, 1, 1]] }] }] },
                { "$type": "StateMachine", "$id": "walking",
                  "Layers": [{ "States": [{ "Name": "Walk", "Clip": "#step", "Transitions": [{ "To": "Walk", "ExitTime": 1 }] }] }] } ] }
            """);
        var walker = Array.Find(SceneManager.LoadNow("walk").Roots, root => root.Name == "Walker");
        Assert.NotNull(walker);

        RunSeconds(2.5);

        // After 2.5 seconds two passes are done and the third is halfway, so X is near 0.5. A clip
        // that had stopped at its end would give 1. The margin of 0.1 allows for the length of
        // frames.
        Assert.InRange(walker.Transform.LocalPosition.X, 0.4f, 0.6f);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void AVideoPlayerAndTheMaterialOfItsSurfaceShareOneTexture()
    {
        // The player and the material both refer to "#frame", one through a component in the scene
        // and one through a value in an asset.
        Content.Write("scenes/screen.scene.json", """
            { "objects": [{ "name": "Screen", "components": [
                { "$type": "MeshRenderer", "Materials": ["#picture"] },
                { "$type": "VideoPlayer", "Target": "Texture", "Texture": "#frame", "Loops": true }] }],
              "assets": [
                { "$type": "RenderTexture", "$id": "frame", "_width": 64, "_height": 36 },
                { "$type": "Shader", "$id": "unlit", "_builtIn": "unlit" },
                { "$type": "Material", "$id": "picture", "Shader": "#unlit", "_values": [{ "Name": "_MainTex", "Texture": "#frame" }] } ] }
            """);

        // The lookups use null-conditional access, so a missing object or component ends in a
        // failed assertion below and not in a null reference exception.
        var screen = Array.Find(SceneManager.LoadNow("screen").Roots, root => root.Name == "Screen");
        var player = screen?.GetComponent<VideoPlayer>();
        var surface = screen?.GetComponent<MeshRenderer>()?.Material;

        Assert.NotNull(player?.Texture);
        Assert.Equal((VideoTarget.Texture, 64, 36), (player.Target, player.Texture.Width, player.Texture.Height));
        // Compares the instances, not their contents: two equal textures would leave the surface
        // showing one that the player does not draw into.
        Assert.Same(player.Texture, surface?.MainTexture);
    }

    [Fact]
    public void TheReferenceGivesEachStoredMemberItsTypeDefaultAndSummary()
    {
        // Only the test assembly is passed in, yet pages for the engine's namespaces are expected
        // as well. The result maps a page's file name, the namespace with ".md", to its text.
        var pages = ContentReference.Write(new ContentTypes([typeof(HandWrittenContentTests).Assembly]));

        var video = pages["Qrv.Engine.Video.md"];
        Assert.Contains("| `Loops` | switch | `false` | Starts again at the end", video);
        Assert.Contains("| `Texture` | reference to a [RenderTexture](Qrv.Engine.Rendering.md#rendertexture) | `null` | Where the picture goes", video);
        // The name of a private field must not reach the page.
        Assert.DoesNotContain("`_picture`", video);
        Assert.Contains("| `Target` | one of FarPlane, NearPlane, Texture | `\"FarPlane\"` |", video);
        Assert.Contains("[VideoPlayer](Qrv.Engine.Video.md#videoplayer)", pages[ContentReference.IndexPage]);
        // Teeth belongs to a type of the test assembly, which shows that types outside the engine
        // get a page of their own.
        Assert.Contains("| `Teeth` | whole number | `12` |", pages["Qrv.Engine.Tests.Core.md"]);

        // An inherited member stands once, where it is declared; a record that a member holds has its own members; generic classes
        // are named as they are written.
        var all = string.Concat(pages.Values);
        // Looks through all pages joined together, so a second row for Enabled on any page fails
        // the test.
        Assert.Single(Regex.Matches(all, @"\| `Enabled` \|"));
        Assert.Contains("Also the members of [Component](Qrv.Engine.Scenes.md#component).", video);
        Assert.Contains("| `Name` | text | `\"\"` | The property, as the shader declares it. |", pages["Qrv.Engine.Rendering.md"]);
        // A letter, a backtick and a digit in a row would be the runtime's own name for a generic
        // type, as in List`1.
        Assert.DoesNotMatch("[A-Za-z]`[0-9]", all);
    }
}
