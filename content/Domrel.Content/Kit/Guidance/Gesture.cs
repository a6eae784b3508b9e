namespace Qrv.Domrel.Content.Kit;

/// <summary>What the tutorial's hand can act out.</summary>
public enum Gesture { Tap, DoubleTap, Hold, Swipe, PullDown, Turn, Pinch }
