/*
 * Runs one hook over the components enlisted for it. Add puts a newcomer in a joining list; Run
 * merges and sorts the joiners, calls the hook on each member that is still running and drops
 * those that are not. A component's bit in ListedHooks tells whether either list holds it.
 */
namespace Qrv.Engine.Scenes;

/// <summary>The running components that have one hook, in hook order. Those enabled during a pass join the next one.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly int _bit = 1 << (int)hook;
    private readonly List<Component> _members = [];
    private readonly List<Component> _joining = [];

    public bool HasJoiners => _joining.Count > 0;

    public void Add(Component component)
    {
        // A component disabled and enabled again between two passes still has its bit, so it is
        // not listed twice.
        if ((component.ListedHooks & _bit) == 0)
        {
            component.ListedHooks |= _bit;
            _joining.Add(component);
        }
    }

    public void Run()
    {
        if (HasJoiners)
        {
            _members.AddRange(_joining);
            _joining.Clear();
            _members.Sort(static (a, b) => Component.CompareHookOrder(a, b));
        }

        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (component.IsRunning)
            {
                component.Run(hook);
            }

            // A start list keeps nobody. A component that was not running leaves it unstarted, and
            // its next enabling enlists it again.
            if (component.IsRunning && hook != Hook.Start)
            {
                // The count kept never exceeds i, so no unvisited member is overwritten.
                _members[kept++] = component;
            }
            else
            {
                component.ListedHooks &= ~_bit;
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    /// <summary>Drops what is destroyed now rather than in the next pass.</summary>
    public void ForgetDestroyed()
    {
        Drop(_members);
        Drop(_joining);

        void Drop(List<Component> list) => list.RemoveAll(component =>
        {
            if (component.IsDestroyed)
            {
                component.ListedHooks &= ~_bit;
                return true;
            }

            return false;
        });
    }
}
