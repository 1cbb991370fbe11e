/*
 * Makes up a player's progress at one rank from the shipped tables and writes it as two save
 * groups, one global and one for the map. Write creates the instance, whose constructor checks the
 * rank and works out the resort. The builder methods then turn that shared rank and resort into
 * save tables, so that rooms, units, boats, purse and tasks agree with one another. WriteTo wraps
 * the same work in a headless host started on a folder of the caller's choice.
 */
using Tollbrink.Device.Platform;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Saves;

/// <summary>The save of a player in the middle of a rank, past that rank's guides. At the top rank, everything is bought.</summary>
public sealed class RankSave
{
    const int SatisfiedGuestsPerRank = 30;
    const int GemsPerRank = 50;
    const int UpgradesInHand = 8;

    readonly ShippedTables _tables = new();
    readonly ResortAtRank _resort;
    readonly int _rank;

    RankSave(int rank)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rank, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(rank, _tables.Ranks.Count);
        _rank = rank;
        _resort = new ResortAtRank(_tables, rank, complete: rank == _tables.Ranks.Count);
    }

    /// <summary>Replaces the save in the running engine's data folder. The game must not have started yet.</summary>
    public static void Write(int rank, params FeatureType[] withheld)
    {
        var save = new RankSave(rank);
        // Boats and fish come from one pass because each names the other. A rank out of range has
        // already thrown in the constructor, before DeleteAll, and so leaves the old save alone.
        var (boats, fish) = save.Fleet();
        SaveFile.DeleteAll();
        WriteGroup(FrameworkDefine.GLOBAL_GROUP, Player(), save.Features(withheld), save.Guides(), save.Customers());
        WriteGroup(TestGame.MapSceneName, new RankSaveDataTable { value = { rank = rank } },
            save.Purse(), save.Rooms(), save.Units(), boats, fish, save.Hook(), save.Tasks());
    }

    /// <summary>The same for the real executable: in a folder of its own, and by the real clock.</summary>
    public static void WriteTo(string dataFolder, int rank)
    {
        // The host makes dataFolder the place that Write fills, and is disposed as the method
        // returns.
        using var host = new HeadlessHost(dataFolder) { Clock = { UtcNow = TimeProvider.System.GetUtcNow() } }.Start();
        Write(rank);
    }

    /// <summary>
    /// Each table is stored under the name of its runtime type, so a group holds at most one table
    /// of a type: a second would throw on the duplicate key.
    /// </summary>
    static void WriteGroup(string group, params SaveDataTableBase[] tables) =>
        new SaveFile(group).WriteJson(Json.Write(tables.ToDictionary(table => table.GetType().Name, object (table) => table)));

    static PlayerSaveDataTable Player() => new() { value = { privacy = true, registerTimeStamp = TimeUtil.GetTimeStamp() } };

    /// <summary>
    /// A feature that is withheld or still locked has no entry at all, rather than one that says
    /// false.
    /// </summary>
    FeatureSaveDataTable Features(FeatureType[] withheld) => new()
    {
        values = Enum.GetValues<FeatureType>().Except(withheld).Where(type => type.IsUnlockedAt(_rank))
            .ToDictionary(type => type, _ => true),
    };

    GuideSaveDataTable Guides()
    {
        var guides = _tables.Global<GuideDesignDataTable>();
        return new() { values = { completedGuides = [.. guides.values.Keys.Where(id => guides.RankOf(id) <= _rank)] } };
    }

    /// <summary>
    /// Experience grows with the ranks since a kind was unlocked and stops at its last milestone.
    /// At rank 5, a kind that requires rank 2 has 3 * 30 = 90, or the last milestone if that is
    /// lower; one that requires rank 5 has 0.
    /// </summary>
    CustomerSaveDataTable Customers() => Keyed<CustomerSaveDataTable, CustomerSaveData>(
        from kind in _tables.Customers.Values
        where kind.rankRequire <= _rank
        select new CustomerSaveData
        {
            id = kind.id,
            unlock = true,
            exp = Math.Min((_rank - kind.rankRequire) * SatisfiedGuestsPerRank, kind.expMilestones[^1]),
            claimRewardStatus = new int[kind.gemRewards.Length],
        });

    CurrencySaveDataTable Purse()
    {
        // A unit at level 1 reads the first cost, at index 0. ElementAtOrDefault gives zero where
        // the level has no cost, so a unit past its last upgrade does not throw, and if all are
        // past it the cash below is zero.
        var dearest = _resort.BuiltRooms.Max(room =>
            _tables.UnitsOf(room).Max(unit => unit.upgradeCost.ElementAtOrDefault(_resort.Level(room, unit) - 1)));
        CurrencySaveData[] held =
        [
            new() { currencyType = CurrencyType.Cash, currencyNumber = UpgradesInHand * dearest },
            new() { currencyType = CurrencyType.Gem, currencyNumber = GemsPerRank * _rank },
            new() { currencyType = CurrencyType.BlueKey, currencyNumber = 1 },
        ];
        return new() { modelInfos = held.ToDictionary(row => row.currencyType) };
    }

    // The game refills each room at load with as many customers as its row counts.
    RoomSaveDataTable Rooms() => Keyed<RoomSaveDataTable, RoomSaveData>(
        from room in _resort.BuiltRooms
        let places = _resort.Total(room, unit => unit.restCapacity) + _resort.Total(room, unit => unit.entertainmentCapacity)
        let refilled = room.roomType is >= RoomType.Rest and <= RoomType.Exhibition
        select new RoomSaveData { id = room.id, level = _resort.Level(room), curCustomerCount = refilled ? (int)(places * 2 / 3) : 0 });

    RoomUnitSaveDataTable Units() => Keyed<RoomUnitSaveDataTable, RoomUnitSaveData>(
        from room in _resort.BuiltRooms
        from unit in _tables.UnitsOf(room)
        select new RoomUnitSaveData { id = unit.id, level = _resort.Level(room, unit) });

    (BoatSaveDataTable, FishSaveDataTable) Fleet()
    {
        // The tiers are dealt in proportion, as chests would have dealt them.
        var cards = _tables.Fish.Values.GroupBy(fish => fish.tier)
            .SelectMany(tier => tier.Select((fish, index) => (fish.id, Turn: (index + 1.0) / tier.Count())))
            .OrderBy(card => card.id == FishDefine.FirstFishId ? 0 : card.Turn).Take(_resort.CollectedFish)
            .Select((card, index) => new FishSaveData { id = card.id, unlock = true, count = index % 3 }).ToList();

        List<BoatSaveData> boats = [];
        // Each boat takes the next SlotCount cards in dealt order, and the next name by its index.
        // Once the cards run out, the remaining slots keep their defaults.
        foreach (var (index, boat) in _resort.BuiltBoats.Index())
        {
            var row = new BoatSaveData
            {
                id = boat.id,
                level = _resort.Level(boat),
                nameId = _tables.BoatNames[index].name,
                units = [.. _resort.Fitted(boat).Select(unit => unit.id)],
            };
            // Both ends of the link are set together: the slot gets the card's id, and the card
            // the boat's. The cards are already a list, so these changes are still there when the
            // fish table is built; a lazy query would make fresh rows without them.
            foreach (var (slot, card) in cards.Skip(index * BoatDefine.SlotCount).Take(BoatDefine.SlotCount).Index())
                (row.fishes[slot], card.boatId) = (card.id, boat.id);
            boats.Add(row);
        }
        return (Keyed<BoatSaveDataTable, BoatSaveData>(boats), Keyed<FishSaveDataTable, FishSaveData>(cards));
    }

    // The player has been fishing since the rank before, and has caught two of every three kinds that bite.
    HookSaveDataTable Hook()
    {
        // Rank 1 has to return here: the weight below is read at index _rank - 2, which is 0 at
        // rank 2 but would be -1 at rank 1.
        if (!FeatureType.Hook.IsUnlockedAt(_rank - 1))
            return new();
        var caught = from fish in _tables.HookFish.Values
                     where fish.id % 3 != 0 && _resort.BuiltRooms.Any(room => room.roomType == fish.roomType)
                     select new HookFishSaveData { id = fish.id, available = true, level = _rank, weight = fish.upgradeExp[_rank - 2] };
        // The division drops the half: at rank 5 the rod is at level 2.
        return new() { fishSaveData = caught.ToDictionary(fish => fish.id), rodSaveData = { level = _rank / 2 } };
    }

    // The rank's last three tasks are active. Those already met are saved as such, so that no banner announces them at load.
    MainTaskSaveDataTable Tasks()
    {
        var chain = _tables.Tasks.Values.Where(task => task.rank == _rank).ToList();
        // Progress that the resort cannot tell counts as 0, and the rest is capped at what the
        // task requires: 5 of a required 3 is saved as 3, and completed.
        var active = from task in chain.TakeLast(TaskDefine.MainTaskCount)
                     let progress = Math.Min(_resort.Progress(task) ?? 0, task.taskRequired)
                     let status = progress >= task.taskRequired ? TaskStatus.Completed : TaskStatus.UnCompleted
                     select new MainTaskSaveData { id = task.id, progress = progress, status = status };
        // The tasks before the active ones count as claimed, so a rank needs at least
        // MainTaskCount tasks to keep this from falling below zero. With ten tasks and three
        // active, seven are claimed, and nextTaskIndex is 10, just past the chain's end.
        var claimed = chain.Count - TaskDefine.MainTaskCount;
        return new() { curRank = _rank, nextTaskIndex = chain.Count, claimTaskCount = claimed, values = [.. active] };
    }

    /// <summary>
    /// The lazy queries of the callers run here, and two rows with the same id throw.
    /// </summary>
    static TTable Keyed<TTable, TRow>(IEnumerable<TRow> rows) where TTable : KeyedSaveTable<TRow>, new() where TRow : SaveRow =>
        new() { values = rows.ToDictionary(row => row.id) };
}
