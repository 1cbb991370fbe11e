/*
 * Wraps a reward tile in a button and passes clicks to the callback given to Init, together with
 * the icon's place.
 */
using Tollbrink.Game.Progression.Rewards;

namespace Tollbrink.Game.Windows.Rewards;

/// <summary>A reward's tile that can be clicked, and says where it is.</summary>
public sealed class RewardButton : Component
{
    readonly RewardAmount _tile;
    readonly MvButton _button;

    public RewardButton(Kit ui) => _button = ui.Tappable("RewardBtn", _tile = ui.RewardTile()).Unbound();

    public void Init(MvRewardData itemData, Action<Vector3, MvRewardData> onRewardBtnClick)
    {
        // Shows the count as stored in the data, whereas RewardAmount.Show(MvRewardData) asks for
        // the real number.
        _tile.Show(RewardController.Instance.GetRewardIcon(itemData), itemData.count);
        // The position is read at the click, so it is right even if the tile has moved since.
        _button.AddListener(_ => onRewardBtnClick(_tile.Icon.Rect.WorldCenter, itemData));
    }
}
