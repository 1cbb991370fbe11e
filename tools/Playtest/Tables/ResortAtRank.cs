using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;

namespace Tollbrink.Playtest.Tables;

/// <summary>How far the tables let a resort grow at a rank, worked out without running the game.</summary>
/// <param name="complete">
/// Everything that the rank allows is bought. Otherwise the player is in the middle of the rank: rooms and boats are at their levels,
/// but a little is left to buy in each, and no gems were spent.
/// </param>
public sealed class ResortAtRank(ShippedTables tables, int rank, bool complete)
{
    const int LevelsLeftToBuy = 2;
    const int SpareFish = 3;

    public IEnumerable<RoomDesignData> BuiltRooms => tables.Rooms.Values.Where(room => Level(room) > 0);

    public IEnumerable<BoatDesignData> BuiltBoats => tables.Boats.Values.Where(boat => Level(boat) > 0);

    public int ScheduledFish => Math.Min(BuiltBoats.Count() * BoatDefine.SlotCount, tables.Fish.Count);

    public int CollectedFish => complete ? tables.Fish.Count : Math.Min(ScheduledFish + SpareFish, tables.Fish.Count);

    public int Level(RoomDesignData room) => Climb(room.defaultLevel, room.maxLevel, room.requireRank);

    public int Level(BoatDesignData boat) => Climb(boat.defaultLevel, boat.maxLevel, boat.rankRequired);

    public int Level(RoomDesignData room, RoomUnitDesignData unit)
    {
        var cap = unit.maxLevelByRoom.ElementAtOrDefault(Level(room));
        var level = complete || room.roomType == RoomType.Power ? cap : unit.essential ? cap - LevelsLeftToBuy : 0;
        return Math.Max(level, unit.defaultLevel);
    }

    /// <summary>The units bought for the boat's present level.</summary>
    public IEnumerable<BoatUnitDesignData> Fitted(BoatDesignData boat) =>
        tables.UnitsOf(boat).Where(unit => unit.boatLevel == Level(boat)).SkipLast(complete ? 0 : 1);

    public int Rating(BoatDesignData boat) => boat.boatValue.ElementAtOrDefault(Level(boat)) + Fitted(boat).Sum(unit => unit.boatRating);

    public double Total<T>(RoomDesignData room, Func<RoomUnitDesignData, T[]> stat) where T : struct, INumber<T> =>
        tables.UnitsOf(room).Sum(unit => double.CreateChecked(stat(unit).ElementAtOrDefault(Level(room, unit))));

    /// <summary>Where this resort stands on a task; null for the kinds that count what happens after they are set.</summary>
    public int? Progress(TaskDesignData task)
    {
        var room = tables.Rooms.GetValueOrDefault(task.taskParamInt1);
        var boat = tables.Boats.GetValueOrDefault(task.taskParamInt1);
        return task.taskType switch
        {
            TaskType.UpgradeRoom => room is null ? 0 : Level(room),
            TaskType.UpgradeRoomUnit => room is null ? 0 : UnitLevel(room, task.taskParamInt2),
            TaskType.UpgradeBoat => boat is null ? 0 : Level(boat),
            TaskType.UnlockBoatUnit => boat is not null && Has(boat, task.taskParamInt2) ? 1 : 0,
            TaskType.ScheduleBoatFish => boat is not null && Level(boat) > 0 ? BoatDefine.SlotCount : 0,
            TaskType.ScheduleFish => ScheduledFish,
            TaskType.FishCount => CollectedFish,
            _ => null,
        };
    }

    int UnitLevel(RoomDesignData room, int unitId) =>
        Level(room) > 0 && tables.UnitsOf(room).FirstOrDefault(unit => unit.id == unitId) is { } unit ? Level(room, unit) : 0;

    bool Has(BoatDesignData boat, int unitId) =>
        tables.UnitsOf(boat).Where(unit => unit.boatLevel < Level(boat)).Concat(Fitted(boat)).Any(unit => unit.id == unitId);

    int Climb(int level, int maxLevel, int[] requiredRanks)
    {
        while (level < maxLevel && requiredRanks.ElementAtOrDefault(Math.Min(level, requiredRanks.Length - 1)) <= rank)
            level++;
        return level;
    }
}
