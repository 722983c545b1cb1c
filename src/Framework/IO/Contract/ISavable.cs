namespace Tavren.Framework.IO;

/// <summary>A streamable object that knows whether it changed since it was last saved or loaded.</summary>
public interface ISavable : IStreamable
{
    bool IsDirty { get; }

    void SetAsClean();
}
