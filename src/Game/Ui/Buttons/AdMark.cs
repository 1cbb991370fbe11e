namespace Morvelt;

/// <summary>The sign on an ad button of what a click takes: a video, one of the player's coupons, or nothing.</summary>
public sealed class AdMark : Component
{
    readonly Image _icon;
    readonly MvText _coupons;
    (double Coupons, bool IsNoAd) _shown;

    public AdMark(Kit ui, float size)
    {
        _coupons = ui.Outlined().FontSized(34).PinnedAt(Anchor.BottomRight, 0, -12);
        _icon = ui.Icon(Icons.Video, size).Holding(_coupons);
    }

    public void Show(double coupons, bool isNoAd)
    {
        if (_shown == (coupons, isNoAd))
            return;

        _shown = (coupons, isNoAd);
        _icon.SetSprite(coupons > 0 ? Icons.AdCoupon : isNoAd ? Icons.NoVideo : Icons.Video);
        _coupons.text = coupons > 0 ? coupons.UnitString() : "";
    }
}
