namespace Qrv.Domrel.Core.InputControl;

/// <summary>A region that action objects notice.</summary>
public abstract class BaseZone : Component;
