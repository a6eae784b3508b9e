namespace Qrv.Domrel.Core.Audio;

/// <summary>The name by which a sound is asked for.</summary>
public sealed class AudioItemID : Asset
{
    public string idPrefix = "";
    public string id = "";
    public int idSufix;
    public string description = "";

    /// <summary>Reads as the whole text, and is given the bare name.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string ID
    {
        get => id;
        set
        {
            if (value is not null)
            {
                Name = id = $"{idPrefix}_{value}#{idSufix}";
            }
        }
    }

    public string IDPrefix { get => idPrefix; set => idPrefix = value; }

    public int IDSufix { get => idSufix; set => idSufix = value; }

    public void TotalIDOverride_CAUTION(string? text) => id = text ?? "";
}
