namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>Pairs a timeline's track with an object of the cutscene, in every language's timeline.</summary>
public sealed class BindingIDSO : Asset
{
    public string guid = "";

    public string ID => guid;

    public void GenerateNewGUID() => guid = Chance.NewGuid().ToString();
}
