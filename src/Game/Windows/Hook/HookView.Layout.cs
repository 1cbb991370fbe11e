/*
 * Builds the hook window: a tab with a grid of fish tiles, and a tab with the cast button between
 * the video offer and the rod. Over both lie an invisible mask and the fanfare for a catch, which
 * start hidden. The constructor sets what stays fixed, such as the cost of a cast; the other half
 * of the class refreshes counts, badges and the rod's picture.
 */
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Windows.Currencies;

namespace Tollbrink.Game.Windows.Hook;

partial class HookView
{
    const float _SIDE_WIDTH = 270;

    readonly TabMenu _tabMenu;
    readonly Image _showBadge;
    readonly Image _fishingBadge;
    readonly Dictionary<int, HookFishElementView> _fishElementViews;
    readonly UiRect _hookFishingUIContent;
    readonly UiRect _hookAdBaitObj;
    readonly AdButton _hookAdBtn;
    readonly Image _baitIconTrans;
    readonly MvText _hookAdCountText;
    readonly UiRect _rodUpgradeObj;
    readonly Image _rodIcon;
    readonly Image _rodUpgradeHint;
    readonly MvText _rodExpText;
    readonly Image _mask;
    readonly HookFanfare _fishGet;
    readonly MvText _fishGetWeightText;

    public HookView(Kit ui) : base(ui)
    {
        // Keyed as FishDatas is, by fish id, which is how catch and upgrade events find their
        // tile. The tiles are made once, with the window, and later only updated.
        _fishElementViews = HookModel.Instance.FishDatas.ToDictionary(
            fish => fish.Key, fish => ui.Element("Tile", ui => new HookFishElementView(ui, fish.Value)));
        var catches = ui.Card(
            ui.Row(ui.Note(HookText.About).Left().Growing(), ui.Button("HookBuffBtn", HookText.Bonuses, Tone.Plain).Sized(300, 108)),
            ui.Grid(3, [.. _fishElementViews.Values])).Colored(Theme.Cream).Padded(30, 30, 30, 44).Gapped(24);

        var adBait = ui.ButtonText();
        adBait.text = StringUtil.Format("+{0}", HookDefine.AD_BAIT_COUNT);
        _hookAdBtn = ui.AdButton("HookAdBtn", HookPieces.AdPage, adBait).Holding(ui.Badge());
        // The videos left today, marked as videos: under the bait it reads as bait otherwise.
        var videosLeft = ui.Amount(ui.Icon(Icons.Video, 48), _hookAdCountText = ui.Line()).Named("VideosLeft");
        // The bait icon is kept in a field because the video's payout starts from it.
        _hookAdBaitObj = _Side(ui, _baitIconTrans = ui.Icon(Icons.Bait, 140), videosLeft, _hookAdBtn);

        var rodButton = ui.Button("RodUpgradeBtn", Tone.Plain, ui.ButtonText(HookText.BetterRod).FontSized(36));
        _rodUpgradeObj = _Side(ui, _rodIcon = ui.Icon(null, 170), _rodExpText = ui.Line(), rodButton.Holding(_rodUpgradeHint = ui.Badge()));

        // What a cast takes, as on every button that spends; the bait held is counted at the top, where the bait flies to.
        var (caption, price) = (ui.ButtonText(HookText.Cast).FontSized(76), ui.ButtonText().FontSized(48));
        var cast = ui.Button("CastBtn", Tone.Confirm, ui.Column(caption, ui.Amount(Icons.Bait, price)).Gapped(0)).Sized(420, 230);
        // CostButton is added by hand because this button's face is a column of caption and price.
        // It needs the button's first child to be an Image, so putting another child before it
        // would break the lookup.
        cast.Owner.Add(new CostButton(CurrencyType.Bait, cast.Owner.Children[0].Require<Image>(), caption, price)).Cost = HookDefine.BAIT_PER_CAST;
        // Each side sits in an overlay of fixed width, so hiding the rod once it is at its top
        // level leaves the cast button in the middle.
        _hookFishingUIContent = ui.Row(
            ui.Overlay(_hookAdBaitObj).Wide(_SIDE_WIDTH),
            cast,
            ui.Overlay(_rodUpgradeObj).Wide(_SIDE_WIDTH)).Aligning(Align.Center, Align.End).Gapped(30);

        var showPage = ui.Overlay(ui.Shadow(), catches).Wide(Theme.PageWidth).PinnedAt(Anchor.Center, 0, -124);
        // _hookFishingUIContent has its own overlay because _SetCasting hides it during a cast,
        // separately from the tab page that holds it.
        var fishingPage = ui.Overlay(_hookFishingUIContent).PinnedAt(Anchor.Bottom, 0, 56);
        _tabMenu = ui.Tabs(
            ui.Tab("ShowTab", HookText.Catches, showPage, Icons.Trophy).Holding(_showBadge = ui.Badge()),
            ui.Tab("FishingTab", HookText.GoFishing, fishingPage, Icons.Bait).Holding(_fishingBadge = ui.Badge()));
        var close = ui.GlyphButton("CloseBtn", Glyphs.Close, Tone.Danger, 104);
        close.ClickAudio = null;
        ui.Row(ui.Overlay(ui.Shadow(), _tabMenu).Growing(), close).Wide(Theme.PageWidth).PinnedAt(Anchor.Top, 0, -136);
        GemBar(ui);
        ui.Element("StageBaitBar", ui => new CurrencyBarView(ui, CurrencyType.Bait, leadsToShop: false))
            .Wide(260).PinnedAt(Anchor.TopRight, -314, -22).Passive();

        // With no dimming it cannot be seen, but it keeps taps from the tabs and the close button
        // while a cast is played out. It is made after them, to lie on top, and before the
        // fanfare, which must show above it.
        _mask = ui.Backdrop(0).Named("Mask").Hidden();
        _fishGet = HookFanfare.Make(ui, ui.Pill(Theme.Teal, ui.Icon(Icons.Fish, 84), _fishGetWeightText = ui.Title().FontSized(72))
            .Padded(40, 10), dimming: 0.75f);
    }

    static UiRect _Side(Kit ui, Image picture, Component count, Component button) =>
        ui.Column(picture.Centered(), ui.Pill(Theme.Cream, count).Centered(), button).Gapped(10);
}
