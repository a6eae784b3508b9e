namespace Qrv.Domrel.Core.UIV2;

/// <summary>The name holds a forbidden character.</summary>
public sealed class UIPanel_ProfileWrongCharacters : RefusedNameController;
