namespace Qrv.Engine.Maths;

/// <summary>The run's seeded source of randomness.</summary>
public static class Chance
{
    private static Random Source => Runtime.Current.Random;

    /// <summary>From 0 up to 1.</summary>
    public static float Value() => Source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    /// <summary>Anywhere in the ball of radius 1, with even odds.</summary>
    public static Vector3 InsideBall()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1f);

        return point;
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        bytes[7] = (byte)(bytes[7] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes);
    }
}
