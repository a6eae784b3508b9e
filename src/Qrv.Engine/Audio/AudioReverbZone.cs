namespace Qrv.Engine.Audio;

/// <summary>A sphere in which the listener hears a room. Where zones overlap, the one that is most present is heard.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class AudioReverbZone : Component
{
    /// <summary>Within this radius the room is heard in full.</summary>
    public float MinDistance = 10f;

    /// <summary>Beyond this radius it is not heard.</summary>
    public float MaxDistance = 15f;
    /// <summary>The echo of the room that the zone stands for.</summary>
    public ReverbPreset Preset = ReverbPreset.Room;

    /// <summary>Used with <see cref="ReverbPreset.Custom"/>.</summary>
    public ReverbSettings Settings = new();

    internal ReverbSettings Sound => ReverbSettings.Of(Preset) ?? Settings;

    internal float PresenceAt(Vector3 position) => Vector3.Distance(position, Transform.Position) switch
    {
        _ when Preset == ReverbPreset.Off => 0f,
        var distance when distance <= MinDistance => 1f,
        var distance when distance >= MaxDistance => 0f,
        var distance => Scalar.InverseLerp(MaxDistance, MinDistance, distance),
    };

    protected override void OnEnable() => AudioSystem.Current.Zones.Add(this);

    protected override void OnDisable() => AudioSystem.Current.Zones.Remove(this);
}
