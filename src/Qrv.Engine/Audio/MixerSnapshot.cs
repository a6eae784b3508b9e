namespace Qrv.Engine.Audio;

/// <summary>A mix to blend to. Groups that it does not list are at their own volume.</summary>
public sealed class MixerSnapshot : Asset
{
    /// <summary>The level of each group that it sets while it holds.</summary>
    public List<Level> Levels = [];

    /// <summary>What is added to one group's volume.</summary>
    public sealed class Level
    {
        public MixerGroup? Group;
        public float Decibels;
    }
}
