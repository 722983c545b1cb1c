namespace Tavren.Framework.AI;

/// <summary>A right to act that decorators of one or many trees take turns with.</summary>
public abstract class AccessKey(string accessKey)
{
    public string Key { get; } = string.IsNullOrEmpty(accessKey) ? throw new ArgumentException("you must provide valid key") : accessKey;

    public abstract AccessKeyType Type { get; }

    /// <summary>Takes the key; false when it is not to be had.</summary>
    public abstract bool Lock();

    public abstract void Unlock();
}
