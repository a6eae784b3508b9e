using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Playthrough;

/// <summary>The hidden paint's bay: its marks are clear until the power that the lens hands over is on, and clear again after.</summary>
internal sealed partial class WorkshopWalkthrough
{
    private void WorkHiddenPaint()
    {
        Player.GoTo("Hidden paint");
        Expect(() => MarksOpacity() == 0f, seconds: 0, "the marks cannot be seen");
        Player.Click("Take lens");
        Player.SwitchPower(true);
        Expect(() => MarksOpacity() == 1f, what: "the power shows the marks");
        Game.Shot("Hidden paint shown");
        Player.SwitchPower(false);
        Expect(() => MarksOpacity() == 0f, what: "the marks fade with the power");
        Player.GoBack();
    }

    private float MarksOpacity() => Find("Hidden marks").GetComponent<MeshRenderer>()?.Materials[0]?.GetFloat("_Opacity") ?? -1f;
}
