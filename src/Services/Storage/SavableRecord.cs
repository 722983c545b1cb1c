using Tavren.Framework.IO;

namespace Tavren.Storage;

/// <summary>A stored record that knows whether it, or a record inside it, has changed.</summary>
public abstract class SavableRecord : StreamableRecord, ISavable
{
    private bool _HasChanged;

    public bool IsDirty => _HasChanged || HasChangedParts;

    protected virtual IEnumerable<ISavable?> Parts => [];

    /// <summary>Whether a record inside this one has changed.</summary>
    private protected virtual bool HasChangedParts => Parts.Any(part => part is { IsDirty: true });

    public virtual void SetAsClean()
    {
        _HasChanged = false;
        foreach (var part in Parts)
            part?.SetAsClean();
    }

    /// <summary>
    /// A copy that later changes of this record, and of the records inside it, leave alone: what a frame hands over to be written beside
    /// it. It costs one shallow copy of each record and no serialising. Texts and arrays of values are shared, since a change replaces
    /// them rather than altering them.
    /// </summary>
    internal SavableRecord Snapshot()
    {
        var copy = (SavableRecord)MemberwiseClone();
        copy.CopyParts();
        return copy;
    }

    /// <summary>The snapshot of a record inside this one.</summary>
    private protected static T? Snapshot<T>(T? record) where T : SavableRecord => (T?)record?.Snapshot();

    /// <summary>Gives a new copy its own snapshots of the records inside it.</summary>
    private protected virtual void CopyParts()
    {
    }

    protected void MarkDirty() => _HasChanged = true;

    protected void Change<T>(ref T stored, T value)
    {
        _HasChanged |= !EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
    }

    private protected override void Load(FieldMap reader)
    {
        base.Load(reader);
        SetAsClean();
    }
}
