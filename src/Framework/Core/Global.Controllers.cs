namespace Tavren.Framework;

public partial class Global
{
    public static void Register(IControllerManager? host)
    {
        if (host is not null && !Shared.ControllerManagers.Contains(host))
            Shared.ControllerManagers.Add(host);
    }

    public static bool UnRegister(IControllerManager? host) => host is not null && Shared.ControllerManagers.Remove(host);

    /// <summary>Introduces an actor to every registered manager.</summary>
    public static void Register(Controller? controller)
    {
        if (!controller.Exists())
            return;
        foreach (var manager in Shared.ControllerManagers)
            manager.Register(controller);
    }

    /// <summary>Takes an actor from every registered manager, and tells whether any knew it.</summary>
    public static bool UnRegister(Controller? controller)
    {
        // An actor signs off from inside its destruction hook, when it already reads as absent.
        if (controller is null || controller.IsDestroyed)
            return false;

        var wasKnown = false;
        foreach (var manager in Shared.ControllerManagers)
            wasKnown |= manager.UnRegister(controller);
        return wasKnown;
    }
}
