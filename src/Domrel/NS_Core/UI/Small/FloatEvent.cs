namespace Qrv.Domrel.Core.UI;

/// <summary>An event with one number, which content can wire to calls.</summary>
public sealed class FloatEvent : ContentEvent<float>
{
}
