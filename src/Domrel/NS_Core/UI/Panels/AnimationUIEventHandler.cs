namespace Qrv.Domrel.Core.UI;

/// <summary>Told that an animated panel has done what it was asked.</summary>
public delegate void AnimationUIEventHandler();
