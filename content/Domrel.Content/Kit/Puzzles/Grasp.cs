namespace Qrv.Domrel.Content.Kit;

/// <summary>How the two hands take hold of what they are sent to, and how long they stay closed round it as it moves.</summary>
/// <param name="Span">How far each hand closes from the middle of the grip: on a bar, a rim or a pair of handles.</param>
/// <param name="Hold">Seconds that the hands keep hold once they get there. What they hold may start to move meanwhile, and they go with it.</param>
/// <param name="RightOn">What the right hand holds, when it is not what the left one holds: the other leaf of a pair of doors.</param>
/// <param name="AtPress">
/// The hands set off as soon as it is pressed, so that a drag that starts on it, as along the rail that it slides on, works as a click does.
/// </param>
public sealed record Grasp(float Span = Grasp.HandSpan, float Hold = Grasp.BriefHold, SceneObject? RightOn = null, bool AtPress = false)
{
    public const float HandSpan = 0.12f;

    /// <summary>Long enough to be seen taking hold of what only has to be touched.</summary>
    public const float BriefHold = 0.2f;
}
