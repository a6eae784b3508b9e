namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Puts an object into the left or the right hand of a figure.</summary>
public sealed class ReparentRam : Component
{
    public Transform? child;
    public Transform? lHand;
    public Transform? rHand;

    public void reparentToLHand() => PutInto(lHand);

    public void reparentToRHand() => PutInto(rHand);

    private void PutInto(Transform? hand)
    {
        if (child.IsAlive() && hand.IsAlive())
        {
            child.SetParent(hand);
            child.Reset();
        }
    }
}
