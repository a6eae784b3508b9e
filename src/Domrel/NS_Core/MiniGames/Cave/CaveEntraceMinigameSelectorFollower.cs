namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Follows a target, each axis of the limit's space held on one side of it where asked.</summary>
public sealed class CaveEntraceMinigameSelectorFollower : Component
{
    public Transform? limmiter;
    public Transform? target;
    public bool Xpls;
    public bool Xmns;
    public bool Ypls;
    public bool Ymns;
    public bool Zpls;
    public bool Zmns;

    protected override void OnFrame()
    {
        if (limmiter.IfAlive() is not { } space || target.IfAlive() is not { } followed)
        {
            return;
        }

        var local = space.InverseTransformPoint(followed.Position);
        local = new Vector3(Hold(local.X, Xpls, Xmns), Hold(local.Y, Ypls, Ymns), Hold(local.Z, Zpls, Zmns));
        Transform.Position = space.TransformPoint(local);
    }

    // A plus flag keeps the value from going below zero, a minus flag from going above it.
    private static float Hold(float value, bool plus, bool minus)
    {
        if (plus && value < 0f)
        {
            value = 0f;
        }

        return minus && value > 0f ? 0f : value;
    }
}
