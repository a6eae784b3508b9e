namespace Qrv.General.Language;

/// <summary>The sheets of a desktop build.</summary>
public sealed class PCSheetGroup : BaseLanguageSheetGroup;
