namespace Qrv.Domrel.Testing;

/// <summary>A person at the screen could not have done what the test asked of the player.</summary>
public sealed class OutOfReachException(string message) : Exception(message);
