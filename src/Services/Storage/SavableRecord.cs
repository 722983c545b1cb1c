using Tavren.Framework.IO;

namespace Tavren.Storage;

/// <summary>A stored record that knows whether it, or a record inside it, has changed.</summary>
public abstract class SavableRecord : StreamableRecord, ISavable
{
    private bool _HasChanged;

    public bool IsDirty => _HasChanged || Parts.Any(part => part is { IsDirty: true });

    protected virtual IEnumerable<ISavable?> Parts => [];

    public virtual void SetAsClean()
    {
        _HasChanged = false;
        foreach (var part in Parts)
            part?.SetAsClean();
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
