using Tollbrink.Engine.Inputs;

namespace Tollbrink.Game.Windows.Shop;

/// <summary>
/// The heading of the coupon packs, with a bubble that says what a coupon is for. The bubble opens in the list, under the
/// heading, and moves the packs down: over the list it would hide the shop's title and balances, or the packs' amounts.
/// </summary>
public sealed class ShopAdCouponPackElementView : Component, IUpdatable
{
    const float _TEXT_WIDTH = 640;

    readonly MvButton _detailBtn;
    readonly MvText _text;
    readonly Image _bubble;
    readonly Image _tail;
    readonly UiRect _column;
    bool _isBubbleShowing;

    public ShopAdCouponPackElementView(Kit ui)
    {
        _text = ui.Note(StrDefine.STR_AD_COUPON_PACK_DETAIL).Colored(Theme.Ink).AtMost(_TEXT_WIDTH);
        _tail = ui.Picture(Panels.Tail, 52, 26).Colored(Theme.Teal).PinnedAt(Anchor.Top, 0, -3);
        // Turned about its top, so that it points up from the bubble at the button.
        _tail.Owner.LocalEuler = new(0, 0, 180);
        _bubble = ui.Card(_text).Padded(28, 20, 28, 24)
            .Holding(ui.Panel(Panels.Ring, Theme.Teal).Filling(-3).Passive(), _tail).Named("CouponBubble").Hidden();
        _column = ui.Column(ui.SectionHeading(ShopText.Coupons, _detailBtn = ui.InfoButton("CouponDetailBtn").Calling(_ToggleBubble)), _bubble)
            .Gapped(26);
    }

    public void Update()
    {
        // A press on the button itself is left to its click, which would otherwise open the bubble again.
        var isPressedElsewhere = Input.PointerPressed && !_detailBtn.Owner.Rect.ScreenArea.Contains(Input.Pointer);
        if (_isBubbleShowing && (isPressedElsewhere || Input.Wheel != 0))
            _ToggleBubble();
    }

    void _ToggleBubble()
    {
        _isBubbleShowing = !_isBubbleShowing;
        _bubble.SetActive(_isBubbleShowing);
        if (!_isBubbleShowing)
            return;

        // The tail stands under the button, wherever the heading's words have put it; the bubble is as wide as the column.
        var button = _detailBtn.Owner.Rect.AreaIn(_column).Center.X - _column.Area.Center.X;
        _tail.Owner.Rect.Offset = _tail.Owner.Rect.Offset with { X = button };
        _bubble.Bump(0.8f);
    }
}
