namespace Morvelt;

/// <summary>The sign on an ad button of what a click takes: a video, one of the player's coupons, or nothing.</summary>
public sealed class AdMark : Component
{
    readonly Image _icon;
    readonly MvText _coupons;
    (double Coupons, bool IsNoAd) _shown;

    /// <param name="countBeside">
    /// Puts the count of coupons on the left of the mark rather than under it: on a picture's corner, below would lie over the
    /// picture's own figures.
    /// </param>
    public AdMark(Kit ui, float size, bool countBeside)
    {
        _coupons = ui.Outlined().FontSized(34);
        if (countBeside)
            _coupons.PinnedAt(Anchor.Right, -size + 2, 0);
        else
            _coupons.PinnedAt(Anchor.BottomRight, 0, -12);
        _icon = ui.Icon(Icons.Video, size).Holding(_coupons);
    }

    public void Show(double coupons, bool isNoAd)
    {
        if (_shown == (coupons, isNoAd))
            return;

        _shown = (coupons, isNoAd);
        _icon.SetSprite(coupons > 0 ? Icons.AdCoupon : isNoAd ? Icons.NoVideo : Icons.Video);
        _coupons.text = coupons > 0 ? coupons.UnitString(Rounding.Down) : "";
    }
}
