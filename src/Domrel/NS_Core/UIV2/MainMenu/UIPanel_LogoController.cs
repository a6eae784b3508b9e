namespace Qrv.Domrel.Core.UIV2;

/// <summary>The game's name beside the main menu.</summary>
public sealed class UIPanel_LogoController : BaseUIPanelController;
