/*
 * Shows how much of one currency the player holds, but lets flying rewards land before they count.
 * Each reward calls LockUIUpdate when its flight begins and UnlockUIUpdate when it lands, which
 * rolls the number up by its amount. Currency changes reach _UpdateView, which does nothing while
 * a lock or a count is running. _currentCount is the number on show, and _goal is where the
 * running count will end.
 */
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.Currencies;

/// <summary>The counter of one currency. It waits for rewards that are in the air, and counts up as each lands.</summary>
public sealed class CurrencyBarView : Component
{
    const float _COUNT_SECONDS = 0.5f;
    const float _BUMP_SECONDS = 0.05f;

    readonly CurrencyType _currencyType;
    readonly Image _icon;
    readonly MvText _countText;
    int _animatingCount;
    double _currentCount;
    double _goal;
    Sequence? _countTween;

    public CurrencyBarView(Kit ui, CurrencyType currencyType, bool leadsToShop = true)
    {
        _currencyType = currencyType;
        _icon = ui.Icon(CurrencyModelQuery.Get(currencyType).designData.icon, 104).PinnedAt(Anchor.Left, -10);
        var capsule = ui.Pill(Theme.Shade, _countText = ui.Outlined().FontSized(46).Growing()).Padded(98, 0, 8, 0).Holding(_icon);
        if (leadsToShop && currencyType is CurrencyType.Cash or CurrencyType.Gem or CurrencyType.AdCoupon)
            capsule.Holding(_ShopShortcut(ui));
        else
            capsule.Padded(98, 0, 28, 0);

        ui.Root.Rect.Size = new(330, 92);
        ui.Root.Add(new RewardTarget { currencyType = currencyType, target = _icon.Rect, shownCount = () => _currentCount })
            .AddAnimationListener(LockUIUpdate, UnlockUIUpdate);
    }

    double _Held => CurrencyModelQuery.GetNumber(_currencyType);

    /// <summary>
    /// A counter and not a flag, as several rewards can be in the air. Each lock needs its unlock,
    /// or the bar stops following changes.
    /// </summary>
    public void LockUIUpdate() => _animatingCount++;

    public void UnlockUIUpdate(double amount)
    {
        _animatingCount--;

        // An unfinished count ends at its goal, and the next counts on from there; never past what is really held.
        if (_countTween is not null)
        {
            _countTween.Kill();
            _ShowCount(_goal);
        }
        // With 100 shown, 150 held and two rewards of 30, the first goal is 130 and the second is
        // 150, not 160. The outer Max keeps the number from running backwards when something was
        // spent meanwhile.
        _goal = Math.Max(_currentCount, Math.Min(_goal + amount, _Held));
        // A killed bump may have left the icon enlarged.
        _icon.Owner.LocalScale = Vector3.One;
        _countTween = new Sequence()
            .Insert(0, Tween.Between(_currentCount, _goal, _COUNT_SECONDS, _ShowCount))
            .Insert(0, _icon.Owner.ScaleTo(1.2f, _BUMP_SECONDS).Eased(Ease.OutQuad))
            .Insert(_BUMP_SECONDS, _icon.Owner.ScaleTo(1, _BUMP_SECONDS).Eased(Ease.InQuad))
            .BoundTo(Owner)
            .OnComplete(() =>
            {
                // Cleared first, since _UpdateView refuses to work while a count is set. It then
                // corrects the number to what is held, unless more rewards are still flying.
                _countTween = null;
                _UpdateView();
            });
    }

    protected override void OnCreate()
    {
        _UpdateView();
        CurrencyChangeEventArgs.AddListener(_OnCurrencyChange);
    }

    protected override void OnDestroy() => CurrencyChangeEventArgs.RemoveListener(_OnCurrencyChange);

    MvButton _ShopShortcut(Kit ui)
    {
        var category = _currencyType switch
        {
            CurrencyType.Cash => ShopProductCategory.CashPack,
            CurrencyType.Gem => ShopProductCategory.GemPack,
            _ => ShopProductCategory.AdCouponPack,
        };
        return ui.GlyphButton($"{_currencyType}ShopBtn", Glyphs.Plus, Tone.Confirm, 72)
            .Calling(() => ShopView.ShowView("main", category))
            .With(new GotoShopButton());
    }

    void _OnCurrencyChange(object? sender, BaseEventArgs e)
    {
        if (e is CurrencyChangeEventArgs change && change.CurrencyType == _currencyType)
            _UpdateView();
    }

    void _UpdateView()
    {
        if (_animatingCount == 0 && _countTween is null)
            _ShowCount(_goal = _Held);
    }

    void _ShowCount(double count)
    {
        _currentCount = count;
        // Rounded down, so that the bar does not promise more than is held; prices are rounded up.
        _countText.text = count.UnitString(Rounding.Down);
    }
}
