namespace Qrv.Engine.Animation;

/// <summary>Code that belongs to a state.</summary>
public abstract class StateBehaviour : StoredRecord
{
    public abstract void OnStateEnter(Animator animator, int layer);
}
