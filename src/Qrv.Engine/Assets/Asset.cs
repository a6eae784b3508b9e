namespace Qrv.Engine.Assets;

/// <summary>Content that lives outside the scenes: one shared, mutable instance, never written back.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>Its place in the content folder. An asset without one is stored inside the file that refers to it.</summary>
    public string? Address { get; set; }

    /// <summary>Whether it is still as its file has it, however it was used: then the next scene can have this very instance.</summary>
    protected internal virtual bool IsAsInFile => false;

    /// <summary>A new instance with the same stored members, and no address.</summary>
    public virtual Asset Copy() => Cloner.Copy(this);

    /// <summary>For an asset made at run time: frees what it holds, and it counts as absent.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        if (Runtime.IsRunning)
        {
            Runtime.Current.Assets.Release(this);
        }
    }

    /// <summary>Like <see cref="Copy"/>, but lists and records are the very same in both.</summary>
    protected Asset CopySharingMembers()
    {
        var copy = Cloner.CopyShallow(this);
        copy.ContentId = ContentId;
        return copy;
    }

    /// <summary>Every stored member is set, in all files of this load. May run off the main thread.</summary>
    protected internal virtual void OnLoaded()
    {
    }

    /// <summary>Frees what <see cref="HoldResources"/> announced. The asset may be used again, and then acquires anew.</summary>
    protected internal virtual void OnRelease()
    {
    }

    /// <summary>Asks for <see cref="OnRelease"/> when a scene change finds this asset unused, or the run ends.</summary>
    protected internal void HoldResources() => Runtime.Current.Assets.Track(this);
}
