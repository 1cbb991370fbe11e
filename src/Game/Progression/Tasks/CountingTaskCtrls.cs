using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Windows.Hook;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Progression.Tasks;

/// <summary>Play for some seconds; worded in minutes, and shown as a count-down.</summary>
public sealed class OnlineDurationTaskCtrl(IMvTaskData taskData) : TaskCtrl(taskData)
{
    public override bool OnSecondTick() => _Count();

    public override string GetDesc() => TaskData.desc.LocaleText(Target / TimeUtil.OneMinSecond);

    public override string GetProgressText() => TimeUtil.CountDownTimeFormat((int)(TaskData.taskRequired - TaskData.progress), 2);
}

/// <summary>Upgrade any units, some number of times.</summary>
public sealed class UpgradeRoomUnitCountTaskCtrl(IMvTaskData taskData) : TaskCtrl(taskData)
{
    public override bool OnRoomUnitUpgrade(int roomId, int unitId) => _Count();
}

/// <summary>Hook some fish.</summary>
public sealed class HookFishCountTaskCtrl(IMvTaskData taskData) : TaskCtrl(taskData)
{
    public override bool OnHookFishCount() => _Count();

    public override bool CanSolve() => true;

    public override void OnSolve() => HookView.ShowView();
}

/// <summary>Watch some videos.</summary>
public sealed class AdWatchCountTaskCtrl(IMvTaskData taskData) : TaskCtrl(taskData)
{
    public override bool OnAdWatchCount() => _Count();
}

/// <summary>Draw from a gacha box some number of times.</summary>
public sealed class GachaCountTaskCtrl(IMvTaskData taskData) : TaskCtrl(taskData)
{
    public override bool OnGachaCount() => _Count();

    public override bool CanSolve() => true;

    public override void OnSolve() => ShopView.ShowView("dailytask_view", ShopProductCategory.Chest);
}
