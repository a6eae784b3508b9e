namespace Qrv.Engine.UI;

/// <summary>Scales an overlay canvas with the screen, so that a layout made for one resolution fits all.</summary>
public sealed class CanvasScaler : RectComponent
{
    /// <summary>The screen size, in pixels, for which the canvas is laid out; it scales with the screen's height.</summary>
    [Stored]
    public Vector2 ReferenceResolution { get; set { field = value; Apply(); } } = new(1920f, 1080f);

    /// <summary>0 follows the screen's width, 1 its height.</summary>
    [Stored]
    public float HeightWeight { get; set { field = value; Apply(); } } = 1f;

    internal float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / Vector2.Max(ReferenceResolution, Vector2.One);
            return MathF.Pow(ratio.X, 1f - HeightWeight) * MathF.Pow(ratio.Y, HeightWeight);
        }
    }

    protected override void OnEnable() => Apply();

    protected override void OnDisable() => Apply();

    private void Apply()
    {
        if (IsCreated)
        {
            GetComponent<Canvas>()?.FitToScreen();
        }
    }
}
