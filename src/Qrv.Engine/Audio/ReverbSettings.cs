namespace Qrv.Engine.Audio;

/// <summary>How a room sounds. Levels are in hundredths of a decibel, times in seconds.</summary>
public sealed class ReverbSettings
{
    private static readonly ReverbSettings Small = new() { DecayTime = 0.6f, Reverb = -400, Density = 30f };
    private static readonly ReverbSettings Stone = new() { DecayTime = 1.4f, Density = 55f };
    private static readonly ReverbSettings Hall = new() { DecayTime = 2.6f, ReflectionsDelay = 0.025f, ReverbDelay = 0.02f };
    private static readonly ReverbSettings Cave = new() { DecayTime = 3.6f, DecayHFRatio = 0.8f, Reverb = 200, ReflectionsDelay = 0.04f };
    private static readonly ReverbSettings Mountains =
        new() { Reflections = -1200, ReflectionsDelay = 0.28f, Reverb = -1400, RoomHF = -1500 };

    /// <summary>The level of all that the room adds.</summary>
    public int Room = -1000;

    /// <summary>Added above <see cref="HFReference"/>.</summary>
    public int RoomHF = -400;

    /// <summary>Added below <see cref="LFReference"/>.</summary>
    public int RoomLF = -300;
    public float DecayTime = 1.5f;

    /// <summary>Below 1, high notes die sooner.</summary>
    public float DecayHFRatio = 0.55f;

    /// <summary>The level of the first echo.</summary>
    public int Reflections = -800;
    public float ReflectionsDelay = 0.012f;

    /// <summary>The level of the tail.</summary>
    public int Reverb;

    /// <summary>From the first echo to the tail.</summary>
    public float ReverbDelay = 0.01f;
    public float HFReference = 5000f;
    public float LFReference = 250f;

    /// <summary>How widely the tail is spread, in per cent.</summary>
    public float Diffusion = 100f;

    /// <summary>How closely the room's resonances lie, in per cent: the larger the room, the closer.</summary>
    public float Density = 100f;

    internal static ReverbSettings? Of(ReverbPreset preset) => preset switch
    {
        ReverbPreset.Room => Small,
        ReverbPreset.StoneRoom => Stone,
        ReverbPreset.Hall => Hall,
        ReverbPreset.Cave => Cave,
        ReverbPreset.Mountains => Mountains,
        _ => null,
    };
}
