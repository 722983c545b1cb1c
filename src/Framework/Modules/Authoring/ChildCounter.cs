namespace Tavren.Framework.Modules;

/// <summary>The stored result of an editing tool that counts children.</summary>
public class ChildCounter : Component
{
    public int Count;
}
