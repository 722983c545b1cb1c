namespace Tavren.ServerControl;

/// <summary>What the adapters for the two generations of the Tapsell network share.</summary>
public abstract class TapsellService<TSelf> : InertInterstitialService
    where TSelf : TapsellService<TSelf>
{
    protected TapsellService(int priority, DeviceOrientation orientation)
        : base(priority) => (EngineLocal<Latest>.Value.Service, Orientation) = ((TSelf)this, orientation);

    /// <summary>The one that was constructed last.</summary>
    public static TSelf? Instance => EngineLocal<Latest>.Value.Service;

    public override string Name => "tapsell";

    public DeviceOrientation Orientation { get; }

    private sealed class Latest
    {
        public TSelf? Service;
    }
}
