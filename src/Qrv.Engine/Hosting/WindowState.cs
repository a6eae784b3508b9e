/*
 * Keeps a copy of the host's size, focus and minimised state between calls of Update. Each call
 * stores a difference first and then announces it: size through Resized, the others as hooks
 * broadcast to the scenes.
 */
namespace Qrv.Engine;

/// <summary>The host's state as of this frame; tells the game when it changes.</summary>
internal sealed class WindowState(IHost host)
{
    private bool _isMinimised;

    public event Action? Resized;

    public (int Width, int Height) Size { get; private set; } = AtLeastOnePixel(host.Size);

    /// <summary>
    /// Assumed at first, so a host without focus brings FocusLost at the first Update.
    /// </summary>
    public bool HasFocus { get; private set; } = true;

    public void Update(SceneSet scenes)
    {
        if (Size != AtLeastOnePixel(host.Size))
        {
            Size = AtLeastOnePixel(host.Size);
            foreach (var listener in Delegate.EnumerateInvocationList(Resized))
            {
                Runtime.Guard(listener);
            }
        }

        if (HasFocus != host.HasFocus)
        {
            HasFocus = host.HasFocus;
            scenes.Broadcast(HasFocus ? Hook.FocusGained : Hook.FocusLost);
        }

        if (_isMinimised != host.IsMinimised)
        {
            _isMinimised = host.IsMinimised;
            scenes.Broadcast(_isMinimised ? Hook.Suspended : Hook.Resumed);
        }
    }

    /// <summary>
    /// A size of 0 by 0 becomes 1 by 1.
    /// </summary>
    private static (int, int) AtLeastOnePixel((int Width, int Height) size) => (Math.Max(size.Width, 1), Math.Max(size.Height, 1));
}
