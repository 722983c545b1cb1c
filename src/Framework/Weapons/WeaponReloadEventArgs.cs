namespace Tavren.Framework.Weapons;

/// <summary>The start of a reload; it is complete when the clip was empty.</summary>
public class WeaponReloadEventArgs(bool isComplete) : EventArgs
{
    public bool IsComplete => isComplete;
}
