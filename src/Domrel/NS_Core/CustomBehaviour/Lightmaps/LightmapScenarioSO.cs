namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>The object states that go with one baked lighting state.</summary>
public sealed class LightmapScenarioSO : Asset
{
    public List<LightmapScenarioGOGroup> Groups = [];

    /// <summary>Only active objects are found, so one that a state hides stays hidden.</summary>
    public void ApplyLightmapScenario()
    {
        foreach (var state in Groups.SelectMany(group => group.Objects))
        {
            if (SceneManager.Find(state.GOPath) is { } found)
            {
                (found.Transform.LocalPosition, found.Transform.LocalRotation) = (state.LPos, state.LRot);
                found.SetActive(state.En);
            }
        }
    }
}
