/*
 * Keeps the gem bank's amount and glow on the HUD up to date and opens the bank at a tap. The
 * widget listens for bank changes from OnCreate to OnDestroy. A gain runs a toast through _seq and
 * refreshes the amount when that ends; any other change refreshes at once.
 */
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.GemBank;
using Tollbrink.Game.Windows.MainMenu;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.GemBank;

/// <summary>The gem bank on the HUD, in a scene that has one. A gain floats up from it, and is counted once it has gone.</summary>
public sealed class GemBankMenu : HudWidget
{
    static readonly Vector2 _ToastStart = new(0, 33);

    readonly MvText _gemText;
    readonly MvText _toast;
    readonly Image _glow;
    Sequence? _seq;

    public GemBankMenu(Kit ui) : base(FeatureType.GemBank)
    {
        _glow = ui.Rays(270);
        var face = ui.HudFace(ui.Icon(ShopArt.PiggyBank, 140), ui.Amount(Icons.Gem, _gemText = ui.Outlined().FontSized(31)));
        ui.Tappable("GemBankBtn", face).Calling(GemBankView.ShowView);
        _toast = ui.Outlined().FontSized(52).Colored(Theme.Gold).PinnedAt(Anchor.Center).Hidden();
    }

    protected override bool IsOffered => GemBankModel.InstanceOrNull is not null;

    protected override void Refresh()
    {
        _glow.SetActive(GemBankModelQuery.IsTarget());
        _gemText.text = StringUtil.Format("{0}", GemBankModelQuery.CurGem());
    }

    protected override void OnCreate() => GemBankChangeEventArgs.AddListener(_OnChange);

    protected override void OnDestroy() => GemBankChangeEventArgs.RemoveListener(_OnChange);

    void _OnChange(object? sender, BaseEventArgs e)
    {
        // A gain of 5 goes on to the toast as +5, while 0, a loss or another kind of event
        // refreshes here and returns.
        if (e is not GemBankChangeEventArgs { AddNumber: > 0 and var added })
        {
            Refresh();
            return;
        }

        // A toast still running is ended first, so two sequences never move the same text.
        if (_seq is not null)
            _EndToast();
        _toast.text = StringUtil.Format("+{0}", added);
        // The toast appears at 1.2 seconds, rises from 33 to 100 over one second and rests for
        // half a second, so the amount changes after about 2.7 seconds.
        _seq = new Sequence()
            .Insert(1.2, () => _toast.SetActive(true))
            .Insert(1.2, Tween.Between(_ToastStart.Y, 100f, 1, y => _toast.Rect.Offset = _ToastStart with { Y = y }))
            .AppendPause(0.5)
            .BoundTo(Owner)
            .OnComplete(_EndToast);
    }

    /// <summary>
    /// Serves both a finished toast and one cut short by a new gain, so either way the text is
    /// hidden and the amount brought up to date.
    /// </summary>
    void _EndToast()
    {
        _seq?.Kill();
        _seq = null;
        _toast.SetActive(false);
        Refresh();
    }
}
