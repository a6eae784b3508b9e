using System.Globalization;
using Qrv.Engine.UI;

namespace Qrv.General.UI;

/// <summary>Shows a plain slider's value in the label on its own object, and turns two cog wheels with it.</summary>
public sealed class UISliderTextChanger : Component
{
    public Slider? componentSlider;

    /// <summary>Turns of the wheels for a value of 1.</summary>
    public float direction;

    public Transform? wheelLeft;
    public Transform? wheelRight;
    public bool ShowPercentage = true;

    private Label? componentText;

    public static string PercentageValue(float value) => ((int)(value * 100f)).ToString(CultureInfo.InvariantCulture);

    public static string FloatValue(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>What it shows is the slider's own value.</summary>
    public void SetText(float value)
    {
        var shown = componentSlider?.Value ?? value;
        componentText?.Text = ShowPercentage ? PercentageValue(shown) : FloatValue(shown);
    }

    public void UpdateText(float value)
    {
        RotateWheels(value);
        SetText(value);
    }

    public void RotateWheels(float value)
    {
        var turn = Quaternion.Euler(0f, 0f, value * 360f * direction);
        wheelLeft?.Rotation = turn;
        wheelRight?.Rotation = turn;
    }

    protected override void OnCreate() => componentText = GetComponent<Label>();

    protected override void OnStart() => SetText(0f);
}
