namespace Tavren.ServerControl;

/// <summary>The default hosts. No name under ".invalid" can be reached, so nobody is contacted until a scene sets an address.</summary>
internal static class Servers
{
    public const string Persian = "https://fa.tavren.invalid";
    public const string English = "https://en.tavren.invalid";
}
