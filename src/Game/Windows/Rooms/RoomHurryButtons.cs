/*
 * Shows the gem price and the video offer for a room under construction. The owner calls
 * UpdateView repeatedly, and _shownSeconds lets it skip the work until the remaining time changes.
 */
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Windows.Rooms;

/// <summary>The two ways to shorten a running build: gems and a video. The window handles both.</summary>
public sealed class RoomHurryButtons : Component
{
    readonly CostButton _finishBtn;
    readonly Component _adBtn;
    readonly MvText _adReduceText, _adCountText;
    /// <summary>
    /// Starts at -1, a value that a remaining time of zero or more cannot equal, so the first
    /// update fills the buttons.
    /// </summary>
    int _shownSeconds = -1;

    public RoomHurryButtons(Kit ui) =>
        ui.Buttons(
            _adBtn = ui.AdButton("AdBtn", "room_speedup",
                ui.Column(_adCountText = ui.ButtonText().FontSized(30), _adReduceText = ui.ButtonText()).Gapped(0)).Tall(CostButton.Height),
            _finishBtn = ui.CostButton("FinishBtn", CurrencyType.Gem, RoomText.Finish)).Gapped(16);

    public void UpdateView(RoomData room)
    {
        var left = room.GetLeftUpgradeTime();
        if (left == _shownSeconds)
            return;

        _shownSeconds = left;
        _finishBtn.Cost = room.UpgradeTimeToGem();

        // The videos still allowed: a maximum of 3 with 1 used would leave 2.
        var videos = RoomDefine.RoomMaxAdSpeedup - room.SaveData.speedUp;
        // The video needs both an unused allowance and enough time left; exactly the threshold
        // still qualifies.
        _adBtn.SetActive(videos > 0 && left >= RoomDefine.RoomAdSpeedupThreshold);
        _adReduceText.text = "-" + TimeUtil.CountDownTimeFormat(room.UpgradeTimeToSpeedUp(), 2);
        _adCountText.text = StrDefine.STR_AD_REMAIN_DESC.LocaleText(videos, RoomDefine.RoomMaxAdSpeedup);
    }
}
