namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Only goes on: the analytics managers send the game's events themselves.</summary>
public sealed class FacebookEvent : OneWayNode
{
    public FacebookEvents facebookEvent;
    public string value = "";

    public enum FacebookEvents { StartGame, FinishGame, AchieveLevel, RateGame }
}
