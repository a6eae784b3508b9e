namespace Qrv.Engine.UI;

/// <summary>Fades, disables or lets the pointer through a whole branch.</summary>
public sealed class CanvasGroup : CanvasElement
{
    [Stored]
    public float Alpha { get; set => SetAndRedraw(ref field, Scalar.Clamp01(value)); } = 1f;

    [Stored]
    public bool Interactable { get; set; } = true;

    [Stored]
    public bool BlocksRaycasts { get; set => SetAndRedraw(ref field, value); } = true;
}
