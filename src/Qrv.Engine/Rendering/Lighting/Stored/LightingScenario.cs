namespace Qrv.Engine.Rendering;

/// <summary>The stored lighting states of a scene, by number.</summary>
public sealed class LightingScenario : Asset
{
    /// <summary>The scene's baked lighting, one for each state that it can switch to.</summary>
    public List<StoredLighting?> States = [];

    /// <summary>A number that is no state changes nothing.</summary>
    public void SwitchTo(int index)
    {
        if (States.ElementAtOrDefault(index) is { } state)
        {
            state.LoadLightmaps();
            state.LoadProbes();
            SceneManager.FindComponents<BlendableValue>().ForEach(blendable => blendable.Value = state.Value);
        }
    }
}
