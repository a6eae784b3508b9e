namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Fades the screen to a colour.</summary>
public sealed class CameraFading : CameraEffectNode
{
    public int sort = Layers.GAME_UI_LAYER_FADE_CANVAS_ORDER;
    public Color fadeEndColor = Color.Black;
    public Curve phaseCurve = Curve.Linear();

    /// <summary>Despite its name, this makes the fade go on during a pause.</summary>
    public bool scaleTime;

    protected override void Start(CameraManager camera) =>
        camera.StartCameraFading(fadeEndColor, duration, phaseCurve, sort, useUnscaledDT: scaleTime);
}
