namespace Qrv.Domrel.Core.UIV2;

/// <summary>The name is taken.</summary>
public sealed class UIPanel_ProfileDuplicitName : RefusedNameController;
