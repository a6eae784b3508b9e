using Qrv.Domrel.Core.CustomBehaviour;

namespace Qrv.Domrel.Tests.Interface;

/// <summary>
/// The drum at the end of the story holds its first face through the fade in, turns each face to the front in its time, and writes
/// only the one that is there.
/// </summary>
public sealed class EndingDrumTests
{
    [Fact]
    public void Each_face_comes_to_the_front_in_turn_and_is_the_only_one_written()
    {
        using var game = new Game(SceneKeys.Credits);
        game.RunSeconds(1);
        SceneManager.FindComponent<CreditsSceneConroller>()!.Credits(showSpecialCredits: true);
        var drum = SceneManager.Find("Epilogue/Drum")!.Transform;
        var faces = drum.Children.Where(child => child.SceneObject.Name.StartsWith("Side", StringComparison.Ordinal)).ToList();
        Assert.True(faces.Count > 2, $"the drum has {faces.Count} faces");

        // Reached from the story, the scene fades in for this long; the first face is read once it has.
        game.RunSeconds(SceneLoaderManager.DefaultFinalFadeIn);
        Assert.True(Vector3.Angle(faces[0].Up, Vector3.UnitY) < 1f, "the first face has turned away before the scene has faded in");

        foreach (var (index, face) in faces.Index())
        {
            game.RunUntil(() => Vector3.Angle(face.Up, Vector3.UnitY) < 1f, seconds: 12, $"face {index + 1} comes to the front");
            game.RunSeconds(1);
            var written = faces.Index().Where(side => side.Item.Find("Board/Face")!.SceneObject.ActiveInHierarchy).Select(side => side.Index);
            Assert.Equal([index], written);
        }
    }
}
