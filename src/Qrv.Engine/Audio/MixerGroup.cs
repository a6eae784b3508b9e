namespace Qrv.Engine.Audio;

/// <summary>A volume that sources, and other groups, pass through.</summary>
public sealed class MixerGroup : Asset
{
    public const float Silence = -80f;

    /// <summary>Whose level multiplies this one's; none for the master.</summary>
    public MixerGroup? Parent;

    /// <summary>In decibels.</summary>
    public float Volume;

    /// <summary>The name under which the mixer lets the volume be set.</summary>
    public string ExposedAs = "";

    private (float From, float To, float Start, float Seconds) _blend;

    internal float Gain => (Volume <= Silence ? 0f : GainOf(Volume + SnapshotLevel)) * (Parent?.Gain ?? 1f);

    private float SnapshotLevel =>
        _blend.Seconds > 0f ? Scalar.LerpClamped(_blend.From, _blend.To, (Time.UnscaledNow - _blend.Start) / _blend.Seconds) : _blend.To;

    internal static float GainOf(float decibels) => decibels > Silence ? MathF.Pow(10f, decibels / 20f) : 0f;

    internal void BlendTo(float decibels, float seconds) => _blend = (SnapshotLevel, decibels, Time.UnscaledNow, seconds);

    protected internal override void OnLoaded()
    {
        var passed = new HashSet<MixerGroup>();
        for (var group = this; group is not null; group = group.Parent)
        {
            if (!passed.Add(group))
            {
                throw new ContentException($"the mixer group \"{group.Name}\" leads into itself");
            }
        }
    }
}
