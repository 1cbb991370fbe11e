/*
 * Checks the hook fish and then the rods. Each fish is tested for its texts, its room and the
 * lengths of its per-level arrays; the rods are first compared with each other and then tested one
 * by one.
 */
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>Every cast catches something, and every hook fish has all its levels and a room to help.</summary>
public sealed class HookRules : ILintRules
{
    public void Check(ShippedTables tables, LintReport report)
    {
        // Gathers the rooms of all fish together, so a single room with a default level above 0 is
        // enough for the whole table.
        var homes = tables.HookFish.Values.SelectMany(fish => tables.RoomsOf(fish.roomType));
        report.Row("Map1/HookFish").Require(homes.Any(room => room.defaultLevel > 0), "one fish must belong to a room that starts built");
        foreach (var fish in tables.HookFish.Values)
        {
            var row = report.Row("Map1/HookFish", fish.id);
            row.Texts(fish.name, fish.desc);
            // With one argument, the text must use placeholder 0 and no other.
            row.Text(fish.revenueBuffDesc, arguments: 1);
            row.Text(fish.joyBuffDesc, arguments: 1);
            // The room type must have a revenue buff and also a room on this map; either alone is
            // not enough.
            row.Require(RoomDefine.ROOM_TYPE_REVENUE_BUFF_TYPE.ContainsKey(fish.roomType) && tables.RoomsOf(fish.roomType).Any(),
                $"the map has no {fish.roomType} room that earns");
            row.Length(fish.upgradeExp, fish.maxLevel);
            row.Rising(fish.upgradeExp);
            row.Length(fish.revenueIncreaseRatio, fish.maxLevel);
            row.Length(fish.joyIncrease, fish.maxLevel);
            row.Length(fish.valuation, fish.maxLevel);
            // The division drops the remainder, and one icon is added for the start: with a
            // milestone every 5 levels, a maxLevel of 12 would need 2 + 1 = 3.
            row.Length(fish.icons, fish.maxLevel / HookDefine.LevelsPerMilestone + 1);
            row.Length(fish.horIcons, fish.maxLevel / HookDefine.LevelsPerMilestone + 1);
        }

        // Compared in the order of the table, so 5, 8, 12 passes and 5, 8, 8 does not. The name is
        // given because the expression is more than a field.
        report.Row("Map1/HookRod").Rising(tables.Rods.Select(rod => rod.maxFishWeight), "maxFishWeight");
        foreach (var rod in tables.Rods)
        {
            var row = report.Row("Map1/HookRod", rod.id);
            row.Texts(rod.names);
            row.Require(rod.minFishWeight > 0 && rod.minFishWeight < rod.maxFishWeight, "its weights are no range above 0");
        }
    }
}
