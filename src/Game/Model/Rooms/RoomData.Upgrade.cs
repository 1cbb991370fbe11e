using Tollbrink.Game.Model.Ranks;

namespace Tollbrink.Game.Model.Rooms;

// Building and upgrading the room itself: the gates, the timer and the ways to shorten it.
public sealed partial class RoomData
{
    // Far more than any room holds. The saved count is spawned again at load.
    const int MaxSavedCustomers = 200;

    bool IsUpgrading => SaveData.upgradeEndTime != 0;

    public RoomStatus GetStatus() => IsUpgrading ? RoomStatus.Upgrading : IsBuilt ? RoomStatus.Normal : RoomStatus.UnBuilt;

    public bool IsMaxLevel() => SaveData.level >= DesignData.maxLevel;

    public int GetRequireRank() => DesignData.requireRank.At(SaveData.level);

    public bool CheckRequireRoom() =>
        DesignData.requireRoom == 0 || RoomModel.Instance.GetRoomData(DesignData.requireRoom) is { IsBuilt: true };

    public bool CanBuild() => GetStatus() == RoomStatus.UnBuilt && _HasRank() && CheckRequireRoom();

    public bool CanUpgrade() => GetStatus() == RoomStatus.Normal && _HasRank() && !IsMaxLevel() && IsUnitProgressMax();

    public double GetUpgradeCost() => IsMaxLevel() ? 0 : DesignData.upgradeCost.At(SaveData.level);

    public int GetUpgradeTime() => IsMaxLevel() ? 0 : DesignData.upgradeTime.At(SaveData.level);

    public int GetUpgradeMillTime() => GetUpgradeTime() * 1000;

    public int GetLeftUpgradeTime() => TimeUtil.GetRemainingTime(SaveData.upgradeEndTime);

    public int GetLeftUpgradeMillTime()
    {
        var end = SaveData.upgradeEndTime * 1000;
        var now = TimeUtil.GetMillisecondTimeStamp();
        return end > now ? int.CreateSaturating(end - now) : 0;
    }

    /// <summary>How far a build or upgrade that is under way has come, from 0 to 1.</summary>
    public float GetUpgradeProgress() => GetUpgradeMillTime() is > 0 and var total ? 1 - (float)GetLeftUpgradeMillTime() / total : 0;

    /// <summary>The seconds that one video cuts: a fifth of the whole step, but at least five minutes.</summary>
    public int UpgradeTimeToSpeedUp() => Math.Max(RoomDefine.MinSpeedupTime, GetUpgradeTime() / 5);

    /// <summary>The gems that finish the upgrade at once.</summary>
    public int UpgradeTimeToGem() => GetLeftUpgradeTime() / TimeUtil.OneMinSecond + RoomDefine.MinSpeedupGem;

    internal bool Upgrade()
    {
        if (IsMaxLevel() || IsUpgrading)
            return false;

        SaveData.upgradeEndTime = _EndIfStartedNow();
        return true;
    }

    /// <summary>A video's cut. One that finishes the upgrade is not counted against the limit.</summary>
    internal bool SpeedupUpgrade()
    {
        if (!SpeedupUpgrade(UpgradeTimeToSpeedUp()))
            return false;

        if (GetLeftUpgradeTime() > 0)
            SaveData.speedUp++;
        return true;
    }

    internal bool SpeedupUpgrade(int reduceTime)
    {
        if (!IsUpgrading)
            return false;

        // Never down to 0, which would say that no upgrade is running.
        SaveData.upgradeEndTime = (ulong)Math.Max(1, (long)SaveData.upgradeEndTime - reduceTime);
        return true;
    }

    internal bool UpgradeDone()
    {
        if (!IsUpgrading)
            return false;

        SaveData.upgradeEndTime = 0;
        SaveData.speedUp = 0;
        SaveData.level++;
        return true;
    }

    bool _HasRank() => RankModel.Instance.GetCurRank() >= GetRequireRank();

    ulong _EndIfStartedNow() => TimeUtil.GetTimeStamp() + (ulong)GetUpgradeTime();

    void _RepairSave()
    {
        SaveData.level = Math.Clamp(SaveData.level, DesignData.defaultLevel, DesignData.maxLevel);
        SaveData.upgradeEndTime = IsMaxLevel() ? 0 : Math.Min(SaveData.upgradeEndTime, _EndIfStartedNow());
        SaveData.speedUp = IsUpgrading ? Math.Clamp(SaveData.speedUp, 0, RoomDefine.RoomMaxAdSpeedup) : 0;
        SaveData.curCustomerCount = IsBuilt ? Math.Clamp(SaveData.curCustomerCount, 0, MaxSavedCustomers) : 0;
    }
}
