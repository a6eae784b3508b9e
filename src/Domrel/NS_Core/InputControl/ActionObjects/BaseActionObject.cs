namespace Qrv.Domrel.Core.InputControl;

/// <summary>An object that the player moves by hand.</summary>
public abstract partial class BaseActionObject : Component;
