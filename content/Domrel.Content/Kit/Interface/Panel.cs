using Qrv.Domrel.Core.UIV2;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A panel that fades in and out. What it shows goes on its body.</summary>
public class Panel
{
    /// <summary>Above 0, so that the back key, which several listen to, does one thing only.</summary>
    public const float Seconds = 0.2f;

    /// <param name="area">Its place.</param>
    /// <param name="from">From how far off it slides in.</param>
    public Panel(SceneObject area, Vector2 from = default)
    {
        Body = area.Cover("Body");
        Body.Appears(from, Seconds);
        Control = area.Add(new UIPanel
        {
            openingSequence = [new() { IOpenableObject = Body, pause = Seconds }],
            closingSequence = [new() { IOpenableObject = Body, pause = Seconds }],
        });
        area.SetActive(false);
    }

    public SceneObject Body { get; }

    public UIPanel Control { get; }

    public T RunBy<T>(T controller)
        where T : BaseUIPanelController => Control.SceneObject.Add(controller);
}
