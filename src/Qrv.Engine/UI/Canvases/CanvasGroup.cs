namespace Qrv.Engine.UI;

/// <summary>Fades, disables or lets the pointer through a whole branch.</summary>
public sealed class CanvasGroup : CanvasElement
{
    /// <summary>Multiplies the opacity of everything below it.</summary>
    [Stored]
    public float Alpha { get; set => SetAndRedraw(ref field, Scalar.Clamp01(value)); } = 1f;

    /// <summary>Whether the widgets below it can be used.</summary>
    [Stored]
    public bool Interactable { get; set; } = true;

    /// <summary>Whether what is below it takes pointer hits.</summary>
    [Stored]
    public bool BlocksRaycasts { get; set => SetAndRedraw(ref field, value); } = true;
}
