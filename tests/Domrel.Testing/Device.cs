namespace Qrv.Domrel.Testing;

/// <summary>What a <see cref="Player"/> plays with.</summary>
public enum Device
{
    Mouse,
    Touch,
    Gamepad,
}
