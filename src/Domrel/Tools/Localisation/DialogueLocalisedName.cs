namespace Qrv.Domrel.Tools;

/// <summary>Marks a name in the dialogue content.</summary>
public sealed class DialogueLocalisedName : Asset;
