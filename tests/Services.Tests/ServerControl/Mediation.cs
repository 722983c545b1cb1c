using Tavren.ServerControl;

namespace Tavren.Services.Tests;

/// <summary>A mediation of the services that a test hands it, with one zone and all its panels.</summary>
public sealed class Mediation : InterstitialManager
{
    private InterstitialService[] _Offered = [];

    /// <summary>What the callbacks of <see cref="Ask"/> have been told.</summary>
    public List<(bool Completed, bool Rewarded)> Results { get; } = [];

    public string? Panel => Transform.Children.SingleOrDefault(child => child.GameObject.ActiveSelf)?.Name;

    public static Mediation Create(string url, params InterstitialService[] services) => new GameObject().AddComponent<Mediation>(added =>
    {
        GameObject Child(string name) => new(name, added.Transform);
        (added.Url, added._Offered, added.Zones) = (url, services, [new() { Name = "menu" }]);
        (added.Loading, added.Showing, added.NotComplete) = (Child("Loading"), Child("Showing"), Child("NotComplete"));
        (added.NotAvailable, added.ZoneNotAvailable) = (Child("NotAvailable"), Child("ZoneNotAvailable"));
    });

    public void Ask() => Show((completed, rewarded) => Results.Add((completed, rewarded)));

    protected override InterstitialService[] CreateServices() => _Offered;
}
