/*
 * Draws one calendar day, with a wider and larger layout for the grand one. The constructor fixes
 * the layout and the resting colour, and Init fills in the reward and marks the day by comparing
 * its index with the model's ClaimIndex. Both count from the start of the calendar, not of the
 * week.
 */
using Tollbrink.Game.Model.DailyRewards;
using Tollbrink.Game.Windows.Rewards;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.DailyRewards;

/// <summary>One day of the login calendar: ticked once claimed, and lit while it is next.</summary>
public sealed class DailyRewardItemView : Component
{
    readonly Color _normal;
    readonly Image _bg;
    readonly MvText _titleText;
    readonly RewardAmount _reward;
    readonly Image _iconCheck;

    public DailyRewardItemView(Kit ui, bool isGrand)
    {
        _normal = isGrand ? ShopArt.Royal : ShopArt.Sky;
        _titleText = ui.Outlined().FontSized(isGrand ? 56 : 40);
        // Only its icon and number are laid out in the card below; the component itself is added
        // to the root.
        _reward = ui.Root.Add(new RewardAmount(ui.Icon(null, isGrand ? 190 : 140), ui.Outlined().FontSized(isGrand ? 64 : 46)));
        var lit = ui.Showcase(_reward.Icon.Centered(), isGrand ? 220 : 170, Color.White.WithAlpha(0.4f));
        _bg = isGrand
            ? ui.OfferCard(_normal, ui.Row(_titleText.Wide(240), lit.Wide(280), _reward.Number.Wide(240)))
            : ui.OfferCard(_normal, _titleText, lit, _reward.Number);
        _iconCheck = ui.Rounded(Theme.Cream.WithAlpha(0.45f), radius: 34).Filling()
            .Holding(ui.Icon(Icons.Check, 92).PinnedAt(Anchor.Center, 66, -26));
        _bg.With(new ClipArea()).Holding(_iconCheck);
    }

    /// <summary>A day past the end of the calendar is hidden.</summary>
    public void Init(DailyRewardDesignData? dailyRewardInfo, int index)
    {
        Owner.SetActive(dailyRewardInfo is not null);
        if (dailyRewardInfo is null)
            return;

        var next = DailyRewardModel.Instance.ClaimIndex;
        _titleText.text = dailyRewardInfo.dailyTitle.LocaleText();
        _reward.Show(dailyRewardInfo.Reward);
        // Wraps the text that Show has just written, so it must come after it: "50" becomes "x50".
        _reward.Number.text = StringUtil.Format("x{0}", _reward.Number.text);
        // With ClaimIndex 3, days 0 to 2 are ticked, day 3 is amber and later days stay plain.
        _bg.Color = index == next ? ShopArt.Amber : _normal;
        _iconCheck.SetActive(index < next);
    }
}
