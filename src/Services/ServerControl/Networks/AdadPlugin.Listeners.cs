/*
 * Turns the Adad library's Java callbacks, which arrive as a method name with arguments, into
 * calls of C# handlers. Each listener passes them to its own AdEvents on the owning plugin, so
 * banner and full-screen handlers stay apart. Relay covers the names both interfaces share.
 */
namespace Tavren.ServerControl;

public sealed partial class AdadPlugin
{
    /// <summary>What the network reports about one kind of advert.</summary>
    public sealed class AdEvents
    {
        public Action? AdLoaded { get; set; }
        public Action? AdFailedToLoad { get; set; }
        public Action<string?>? MessageReceived { get; set; }
        public Action? RemoveAdsRequested { get; set; }
        public Action? AdDisplayed { get; set; }
        public Action? AdClosed { get; set; }

        /// <summary>The callbacks that both of the network's interfaces have.</summary>
        internal void Relay(string method, object?[] arguments)
        {
            // The names must match the Java methods letter for letter. An unknown name, or an
            // event without a handler, is passed over silently.
            switch (method)
            {
                case "onAdLoaded": AdLoaded?.Invoke(); break;
                case "onAdFailedToLoad": AdFailedToLoad?.Invoke(); break;
                // The handler gets null when there are no arguments or the first is not a string.
                case "onMessageReceive": MessageReceived?.Invoke(arguments.FirstOrDefault() as string); break;
                case "onRemoveAdsRequested": RemoveAdsRequested?.Invoke(); break;
            }
        }
    }

    /// <summary>Listens to the banner.</summary>
    public sealed class AdListener(AdadPlugin owner) : JavaProxy("ir.adad.client.AdListener")
    {
        public override void Invoke(string method, params object?[] arguments) => owner.BannerEvents.Relay(method, arguments);
    }

    /// <summary>Listens to full-screen adverts.</summary>
    public sealed class InterstitialAdListener(AdadPlugin owner) : JavaProxy("ir.adad.client.InterstitialAdListener")
    {
        public override void Invoke(string method, params object?[] arguments)
        {
            switch (method)
            {
                case "onInterstitialAdDisplayed": owner.InterstitialEvents.AdDisplayed?.Invoke(); break;
                case "onInterstitialClosed": owner.InterstitialEvents.AdClosed?.Invoke(); break;
                // Only the two names above belong to full-screen adverts alone; the rest go
                // through the shared relay.
                default: owner.InterstitialEvents.Relay(method, arguments); break;
            }
        }
    }
}
