namespace Qrv.Domrel.Core;

/// <summary>Registers its object under an <see cref="ObjectID"/> for as long as it exists.</summary>
[HookOrder(GameHookOrder.Identities)]
public class IdentifiableComponent : Component, IContentCheck
{
    [Stored] private ObjectID? _compID;
    [Stored] private bool _deactivateAfterRegistration;
    private CallDeactivateRegisterEvent? _relay;

    public ObjectID? CompID { get => _compID; set => _compID = value; }

    /// <summary>An object that starts inactive is never created, so never found. This one starts active and then hides.</summary>
    public bool DeactivateAfterRegistration { get => _deactivateAfterRegistration; set => _deactivateAfterRegistration = value; }

    public virtual void DeactAfterReg() => SceneObject.SetActive(false);

    public virtual void InvokeRegister() => ComponentsManager.InstanceFor(this)?.RegisterIDComponent(this);

    public virtual void Check(ContentReport report)
    {
        // Of two templates, only one may ever be in the scene at a time.
        var holder = report.Everything.OfType<IdentifiableComponent>().FirstOrDefault(other => other.CompID?.ID == _compID?.ID
            && (SceneObject.Scene is { } scene ? other.SceneObject.Scene == scene : other.Transform.Root == Transform.Root));
        if (_compID is not null && holder is not null && holder != this)
        {
            report.Fail($"\"{holder.SceneObject.Path}\" has the object id \"{_compID.ID}\" already");
        }
    }

    protected override void OnCreate()
    {
        InvokeRegister();
        if (_deactivateAfterRegistration)
        {
            _relay = EventManager.Instance()?.callDeactivateRegisterEvent;
            _relay?.deactivateRegisterIDComponent += DeactAfterReg;
        }
    }

    protected override void OnDestroy()
    {
        ComponentsManager.Instance(suppressError: true)?.UnRegisterIDComponent(this);
        _relay?.deactivateRegisterIDComponent -= DeactAfterReg;
    }
}
