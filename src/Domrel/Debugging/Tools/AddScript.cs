using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Debugging;

/// <summary>Buttons that show and hide the renderers of a typed name, and log the locks.</summary>
public sealed class AddScript : Component
{
    public TextField? iField;

    public void ShowRenderer() => Switch(on: true);

    public void HideRenderer() => Switch(on: false);

    public void showFlags() => LogicControllerManager.Instance()?.debugAllFlags(onlyBugReport: false);

    private void Switch(bool on) => SceneManager.ActiveScene.FindComponents<Renderer>(includeInactive: true)
        .FindAll(renderer => renderer.SceneObject.Name == iField?.Text).ForEach(renderer => renderer.Enabled = on);
}
