namespace Qrv.Engine.Input;

/// <summary>The buttons of one device, by number.</summary>
internal sealed class ButtonBank(int count)
{
    private readonly ButtonState[] _states = new ButtonState[count];

    /// <summary>Whether any button went down or up in this frame.</summary>
    public bool HasChanged { get; private set; }

    public ButtonState this[int button] => (uint)button < (uint)_states.Length ? _states[button] : default;

    public void BeginFrame()
    {
        for (var i = 0; HasChanged && i < _states.Length; i++)
        {
            _states[i] = new ButtonState(_states[i].IsHeld, WasPressed: false, WasReleased: false);
        }

        HasChanged = false;
    }

    /// <summary>False for a press after a release in the same frame: the two would be read in the wrong order.</summary>
    public bool TrySet(int button, bool held)
    {
        var state = this[button];
        if (state.IsHeld == held || (uint)button >= (uint)_states.Length)
        {
            return true;
        }

        if (held && state.WasReleased)
        {
            return false;
        }

        _states[button] = new ButtonState(held, state.WasPressed || held, !held);
        HasChanged = true;
        return true;
    }

    public void ReleaseAll()
    {
        for (var i = 0; i < _states.Length; i++)
        {
            TrySet(i, held: false);
        }
    }
}
