using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.General.Tools;

/// <summary>Makes large textures one after another and keeps them, to see how much a machine bears.</summary>
public sealed class MemmoryTester : Component
{
    public int TextureMaxNumber = 10;
    public int TextureSize = 2048;
    public float Delay = 0.5f;
    public PixelFormat txFormat;
    public DropDown? txFormatDropdown;
    public Label? NumberOfTexturesText;

    public List<Texture2D> TxList { get; } = [];
    public bool InProgress { get; private set; }

    public void SetTextureMaxNumber(string text) => _ = int.TryParse(text, out TextureMaxNumber);

    public void SetTextureSize(string text) => _ = int.TryParse(text, out TextureSize);

    public void StartBuildingTextures()
    {
        if (!InProgress)
        {
            StartRoutine(BuildTextures());
        }
    }

    protected override void OnStart() => txFormatDropdown?.Options = [.. Enum.GetNames<PixelFormat>()];

    protected override void OnDisable() => InProgress = false;

    private IEnumerator<Wait> BuildTextures()
    {
        InProgress = true;
        txFormat = Enum.TryParse<PixelFormat>(txFormatDropdown?.ChosenOption, out var chosen) ? chosen : txFormat;
        while (TxList.Count < TextureMaxNumber)
        {
            TryAddTexture();
            NumberOfTexturesText?.Text = $"{txFormat} {TxList.Count}";
            yield return Wait.Seconds(Delay);
        }

        InProgress = false;
    }

    private void TryAddTexture()
    {
        try
        {
            var texture = new Texture2D(TextureSize, TextureSize, txFormat) { Mipmaps = true };

            // Memory that was never written is only promised.
            texture.EditPixels().Fill(byte.MaxValue);
            TxList.Add(texture);
        }
        catch (Exception fault) when (fault is OutOfMemoryException or OverflowException or ArgumentException)
        {
            // Finding that limit is the point. The count stands still, and the next pass tries again.
        }
    }
}
