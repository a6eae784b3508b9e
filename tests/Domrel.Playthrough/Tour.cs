using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Playthrough;

/// <summary>For looking at a scene that is being built. It is no play-through: it puts the camera at each stage itself.</summary>
internal static class Tour
{
    private const int ViewsOfAFullTurn = 4;

    /// <summary>Whether every picture shows something.</summary>
    public static bool Take(string scene, string shotFolder)
    {
        var blank = new List<string>();
        using var window = new Engine.Desktop.DesktopHost(new("Tour") { VerticalSync = false });
        using var game = new PlayedGame(scene, Device.Mouse, window.Graphics, shotFolder) { ShootsByItself = false };
        game.RunSeconds(3);
        foreach (var stage in SceneManager.FindComponents<StageControl>().Where(stage => stage.ControledStage?.StoreLastVisitedStage == true))
        {
            StageManager.Instance()?.SetNewStage(stage, strictTeleport: true);
            var turnsFully = stage.CameraModule is Core.Cameras.SimplePointCameraModule { PositiveHorizontalAssetValueAngle: >= 180f };
            for (var view = 0; view < (turnsFully ? ViewsOfAFullTurn : 1); view++)
            {
                CameraManager.Instance()?.InstantTransitionToCurrentModuleWithValues(new Vector2((0.5f + (float)view / ViewsOfAFullTurn) % 1f, 0.5f));
                game.RunSeconds(0.5);
                try
                {
                    game.Shot(stage.StageName);
                }
                catch (InvalidOperationException fault)
                {
                    blank.Add(fault.Message);
                }
            }
        }

        // The credits also end the story, on a drum that turns each face to the front in its time.
        if (SceneManager.FindComponent<Core.CustomBehaviour.CreditsSceneConroller>() is { } credits)
        {
            credits.Credits(showSpecialCredits: true);
            FrontEnd.ShootDrum(game);
        }

        game.TakeErrors().Distinct().ToList().ForEach(Console.WriteLine);
        blank.ForEach(Console.WriteLine);
        return blank.Count == 0;
    }
}
