namespace Qrv.General.Language;

/// <summary>The sheets of a console build.</summary>
public sealed class SwitchSheetGroup : BaseLanguageSheetGroup;
