namespace Tavren.Platform;

/// <summary>Data that components share: a copy of an object refers to the same asset as its source.</summary>
public abstract class Asset
{
    private static int _LastInstanceId;

    public string Name { get; set; } = "";

    /// <summary>Tells this asset from every other in the process, even from one of the same name loaded afresh.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _LastInstanceId);

    /// <summary>Called when the content library forgets the asset; a holder that kept it finds it emptied.</summary>
    protected internal virtual void OnUnloaded()
    {
    }

    public override string ToString() => Name;
}
