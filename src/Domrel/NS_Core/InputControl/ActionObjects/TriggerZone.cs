namespace Qrv.Domrel.Core.InputControl;

/// <summary>A zone that is also reported as a named trigger.</summary>
public class TriggerZone : BaseZone;
