namespace Qrv.Engine.Particles;

/// <summary>Each particle gets a value between the two, by chance. A single number stands for both.</summary>
public record struct ValueRange(float Min, float Max)
{
    public static implicit operator ValueRange(float value) => new(value, value);

    internal readonly float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}
