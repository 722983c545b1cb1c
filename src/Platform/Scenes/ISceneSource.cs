namespace Tavren.Platform;

/// <summary>A kind of file that scenes are made from.</summary>
public interface ISceneSource
{
    /// <summary>Reads the scene of that name, in any case; null when this source has none.</summary>
    ScenePlan? Read(ContentLibrary content, string name);
}
