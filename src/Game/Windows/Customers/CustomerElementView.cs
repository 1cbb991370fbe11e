/*
 * Draws one album card in one of two states, decided by the player's rank. An unlocked card shows
 * stars and extra pay, may carry a badge and opens the guest's window; a locked one is greyed,
 * cannot be pressed and names the rank it needs. The constructor builds the pieces for both
 * states, and UpdateView switches between them. The list in CustomerView obtains cards through
 * Template and calls UpdateView for each index.
 */
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Ranks;

namespace Tollbrink.Game.Windows.Customers;

/// <summary>A kind of guest in the album: its stars and what it pays, or the rank at which it comes.</summary>
public sealed class CustomerElementView : Component
{
    /// <summary>
    /// CustomerView asks its list for cards by this template's name.
    /// </summary>
    public static readonly Template<CustomerElementView> Template =
        Kit.Template(nameof(CustomerElementView), ui => new CustomerElementView(ui));

    static readonly Color _normalBg = Theme.Shallows.Lighter(0.55f), _lockBg = Color.Rgb(0xDDD6C4);

    readonly MvButton _button;
    readonly Image _card, _bg, _icon, _revenueObj, _rankIcon, _badge;
    readonly MvText _nameText, _revenueText, _rankText;
    readonly StartListView _starObj;
    readonly UiRect _rankObj;

    public CustomerElementView(Kit ui) =>
        _button = ui.Tappable("CustomerCard",
            _card = ui.Card(
                ui.Row(
                    _bg = ui.Rounded(Color.White, radius: 22).Sized(200, 304).Holding(_icon = ui.Icon(null, 280)),
                    ui.Column(
                        _nameText = ui.Paragraph().FontSized(38).Tall(96),
                        _starObj = ui.Stars(CustomerDefine.MilestoneCount, 66),
                        _revenueObj = ui.Pill(Theme.Gain, ui.Icon(Icons.Cash, 54), _revenueText = ui.Line().Colored(Color.White))
                            .Named("Bonus").Centered(),
                        _rankObj = ui.Column(_rankIcon = ui.Icon(null, 104).Centered(), _rankText = ui.Caption()).Gapped(0))
                        .Gapped(12).Growing()).Gapped(12))
                .Padded(14, 14, 14, 24).Holding(_badge = ui.Badge().PinnedAt(Anchor.TopLeft, 4, -4)));

    /// <summary>
    /// Sets every part that depends on the guest or the lock, in both directions, so a card that
    /// showed another guest before keeps nothing of it.
    /// </summary>
    public void UpdateView(CustomerData customer)
    {
        var design = customer.DesignData;
        // Reaching the rank is enough: a guest that requires rank 5 is open at rank 5 and locked
        // at 4.
        var unlocked = RankModel.Instance.GetCurRank() >= design.rankRequire;
        _button.Named($"CustomerCard{design.id}").Calling(() => CustomerDetailView.ShowView(customer)).Interactable = unlocked;
        (_card.Color, _bg.Color) = unlocked ? (Color.White, _normalBg) : (Theme.Well, _lockBg);
        _icon.SetSprite(design.bigIcon);
        _icon.Greyed = !unlocked;
        _nameText.Colored(unlocked ? Theme.Ink : Theme.Muted).text = design.name.LocaleText();
        _starObj.ShownIf(unlocked).UpdateView(CustomerDefine.MilestoneCount, customer.GetStar());
        _revenueObj.SetActive(unlocked);
        _revenueText.text = $"+{customer.RevenueIncreaseRatio}%";
        _rankObj.SetActive(!unlocked);
        // The icon becomes null when the rank has no design data.
        _rankIcon.SetSprite(RankModel.Instance.GetRankDesignData(design.rankRequire)?.icon);
        _rankText.text = CustomerText.Rank.LocaleText(design.rankRequire);
        // A locked guest gets no badge, even if a reward is waiting.
        _badge.SetActive(unlocked && customer.HasCustomerRewardValid());
    }
}
