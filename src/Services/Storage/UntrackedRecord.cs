using Tavren.Framework.IO;

namespace Tavren.Storage;

/// <summary>A savable record that never counts as changed.</summary>
public abstract class UntrackedRecord : StreamableRecord, ISavable
{
    public bool IsDirty => false;

    public void SetAsClean()
    {
    }
}
