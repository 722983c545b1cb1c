namespace Tavren.Framework.IO;

/// <summary>A stored set of player profiles, one of which is in use.</summary>
public interface ISaveData : ISavable
{
    int ActiveProfileIndex { get; set; }

    IProfile[] GetProfiles();
    void AddProfile(IProfile profile);
    void RemoveAllProfiles();
    void ReplaceProfile(int index, IProfile newProfile);
}
