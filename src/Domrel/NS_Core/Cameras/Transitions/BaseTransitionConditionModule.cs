namespace Qrv.Domrel.Core.Cameras;

/// <summary>Decides whether a transition is the one to take.</summary>
public abstract class BaseTransitionConditionModule : Asset;
