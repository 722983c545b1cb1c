namespace Tavren.Framework;

/// <summary>Keeps track of the actors of a scene, once it is registered with <see cref="Global"/>.</summary>
public interface IControllerManager
{
    void Register(Controller controller);
    bool UnRegister(Controller controller);
}
