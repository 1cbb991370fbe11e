/*
 * Expose stores a template and the start time, and each later report is a copy of it with its own
 * behaviour, product and elapsed seconds. Destroying the component reports the quit.
 */
using Tollbrink.Game.Progression.Tracking;

namespace Morvelt;

/// <summary>Reports a player's way through the purchase window that it is on: shown, a product clicked, left.</summary>
public sealed class PurchaseRoadTracker : Component
{
    ShopRoadTrackData? _exposure;
    double _initTime;

    public void Expose(string page, string source, string param = "")
    {
        _exposure = new("", page, source, "", param, 0);
        _initTime = Time.SinceStart;
        _Report("expose");
    }

    public void Click(string productId) => _Report("click", productId);

    protected override void OnDestroy() => _Report("quit");

    void _Report(string behaviour, string productId = "")
    {
        // Until Expose has run, clicks and the quit go unreported.
        if (_exposure is not { } exposure)
            return;

        // Whole seconds since the last Expose, cut rather than rounded: 2.9 gives 2.
        var seconds = (int)(Time.SinceStart - _initTime);
        TrackUtil.TrackPurchaseRoad(exposure with { behaviour = behaviour, pruchaseId = productId, elpasedTime = seconds });
    }
}
