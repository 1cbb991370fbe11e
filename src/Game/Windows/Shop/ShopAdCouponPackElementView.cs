using Tollbrink.Engine.Inputs;

namespace Tollbrink.Game.Windows.Shop;

/// <summary>The heading of the coupon packs, with a bubble that says what a coupon is for.</summary>
public sealed class ShopAdCouponPackElementView : Component, IUpdatable
{
    const float _TEXT_WIDTH = 300;

    readonly MvButton _detailBtn;
    readonly MvText _text;
    readonly BubbleTip _bubbleTip;
    bool _isBubbleShowing;

    public ShopAdCouponPackElementView(Kit ui)
    {
        ui.SectionHeading(ShopText.Coupons, _detailBtn = ui.InfoButton("CouponDetailBtn").Calling(_ToggleBubble));
        _text = ui.Note(StrDefine.STR_AD_COUPON_PACK_DETAIL).Colored(Theme.Ink).AtMost(_TEXT_WIDTH).Hidden();
        _bubbleTip = ui.Tooltip().Passive();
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
        if (!_isBubbleShowing)
        {
            _bubbleTip.Hide();
            return;
        }

        // Out of the scroll view, which would cut it off.
        _bubbleTip.Owner.SetParent(Owner.GetInParents<UIWindow>()?.Owner ?? Owner);
        var button = _detailBtn.Owner;
        _bubbleTip.Show(button.ToWorld(new(0, button.Rect.Height / 2, 0)), _text.Rect);
    }
}
