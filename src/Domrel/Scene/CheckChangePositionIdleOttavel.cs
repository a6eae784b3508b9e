/// <summary>Hides one object for as long as another moves.</summary>
public sealed class CheckChangePositionIdleOttavel : Component
{
    private const float LeastMove = 0.0001f;

    public Transform? positionChecker;
    public SceneObject? objectToHide;

    private Vector3 _lastPosition;

    protected override void OnStart() => _lastPosition = positionChecker.IfAlive()?.Position ?? default;

    protected override void OnFrame()
    {
        // A lost target counts as standing still, so the object is shown.
        var position = positionChecker.IfAlive()?.Position ?? _lastPosition;
        var hasMoved = Vector3.Distance(position, _lastPosition) > LeastMove;
        // The reference waits for a move that counts, so slow drift adds up: steps of 0.00004 hide
        // the object on the third.
        _lastPosition = hasMoved ? position : _lastPosition;
        objectToHide.IfAlive()?.SetActive(!hasMoved);
    }
}
