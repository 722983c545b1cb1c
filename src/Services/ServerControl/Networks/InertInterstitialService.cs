namespace Tavren.ServerControl;

/// <summary>The adapter of an ad network whose library is not part of the build. It can be chosen, but never delivers an advert.</summary>
public abstract class InertInterstitialService(int priority) : InterstitialService(priority)
{
    public override bool IsVideoAvailable => false;

    public override void Load()
    {
    }

    public override void Show()
    {
    }
}
