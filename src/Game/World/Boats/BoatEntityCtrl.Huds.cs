using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.World.Maker;

namespace Tollbrink.Game.World.Boats;

// The three signs over a boat's berth: ready to upgrade, out fishing, and idle for want of a fish.
public sealed partial class BoatEntityCtrl
{
    SceneObject? _boatUpgradeHud;
    SceneObject? _boatFishingHud;
    SceneObject? _boatDockHud;

    public void UpdateBoatHud()
    {
        var rankReached = RankModel.Instance.GetCurRank() >= BoatData.GetRankRequire();
        if (!BoatData.IsBuilt)
        {
            Body.Mod.SetActive(rankReached);
            return;
        }

        var (design, hour) = (BoatData.DesignData, ClockModel.Instance.Hour);
        var fishId = BoatData.GetCurFishId(hour);
        KeepHud(ref _boatUpgradeHud, design.upgradeHud, rankReached && BoatData.IsAllUnitUnlock() && !BoatData.IsMaxLevel());
        KeepHud(ref _boatDockHud, design.dockHud, Status == BoatStatus.InDock && fishId == 0 && BoatData.GetNextFishId(hour) == 0);
        KeepHud(ref _boatFishingHud, design.sailingHud, Status == BoatStatus.Fishing);
        if (Status == BoatStatus.Fishing)
            _boatFishingHud?.GetInChildren<BoatFishingHud>()?.Init(FishModel.Instance.GetData(fishId));
    }

    void KeepHud(ref SceneObject? hud, string mod, bool shown)
    {
        // Under the trigger, so that a click on a sign is a click on the boat.
        if (shown)
            hud ??= MakerController.Instance.LoadModObject(mod, _trigger ?? Owner);
        hud?.SetActive(shown);
    }
}
