/*
 * Shows the icon and number of the rank that a locked action needs.
 */
using Tollbrink.Game.Model.Ranks;

namespace Tollbrink.Game.Windows.Rooms;

/// <summary>Stands in for a button that opens at a higher rank.</summary>
public sealed class RankRequirement : Component
{
    readonly Image _requireRankIcon;
    readonly MvText _text;

    /// <summary>
    /// Takes its height from CostButton, so a row keeps its height when one replaces the other.
    /// </summary>
    public RankRequirement(Kit ui) =>
        ui.Well(ui.Row(_requireRankIcon = ui.Icon(null, 108), _text = ui.Paragraph().FontSized(36)).Gapped(14)).Padded(20, 10)
            .Tall(CostButton.Height);

    public void Show(int rank)
    {
        // A rank without design data yields a null sprite instead of an exception.
        _requireRankIcon.SetSprite(RankModel.Instance.GetRankDesignData(rank)?.icon);
        _text.text = RoomText.NeedsRank.LocaleText(rank);
    }
}
