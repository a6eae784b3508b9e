namespace Qrv.General.Language;

/// <summary>Stands for the languages that share their spoken dialogue.</summary>
public sealed class DialogueGroupSO : Asset
{
    public override string ToString() => Name;
}
