namespace Qrv.Domrel.Core.Cameras;

/// <summary>The screen shapes that a camera distance can be given for.</summary>
public enum AspectRatioType { AR_4x3 = 1, AR_16x9 = 2, AR_39x18 = 3 }
