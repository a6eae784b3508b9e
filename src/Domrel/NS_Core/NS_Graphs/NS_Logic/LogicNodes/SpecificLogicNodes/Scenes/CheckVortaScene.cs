namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks whether a scene is the active one.</summary>
public sealed class CheckVortaScene : ConditionNode
{
    public string vortaSceneToCheck = "";

    protected override bool Holds() => SceneManager.ActiveScene.Key == vortaSceneToCheck;
}
