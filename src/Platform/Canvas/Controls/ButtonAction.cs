namespace Tavren.Platform;

/// <summary>A method that a button calls by name on the components of an object.</summary>
public sealed class ButtonAction
{
    public GameObject Target = null!;
    public string Method = "";

    /// <summary>Written with its class, as in "Options:MenuPage".</summary>
    public Component? Argument;

    internal void Run()
    {
        if (Target.Exists() && !Target.SendMessage(Method, Argument))
            Log.Error($"Nothing on '{Target.Name}' has a method '{Method}'.");
    }
}
