/*
 * Plays one action after another across the models, restarts the game and compares what they
 * report. PlayEverything acts and State reads, so the two have to be extended together. The damage
 * tests differ in the change they hand to PlayOnAfter, which plays, saves, rewrites the save files
 * through Damage and restarts as if killed. It then checks the loaded values with AssertInRange,
 * and plays and restarts once more to show that the repaired state can be saved.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.DailyRewards;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Gacha;
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.Model.GemBank;
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Model.MainLevels;
using Tollbrink.Game.Model.Offline;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.RateUs;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Model.Vip;

namespace Tollbrink.Game.Tests.Model;

public sealed class SavedStateTests : ModelTest
{
    [Fact]
    public void Every_model_loads_from_the_shipped_tables_and_its_state_survives_a_restart()
    {
        Open();
        var fresh = State();

        PlayEverything();
        var played = State();
        Game.Restart();

        // Each entry must differ from the fresh game, or its survival would prove nothing. A new
        // entry in State therefore needs an action in PlayEverything.
        Assert.All(played, entry => Assert.NotEqual(fresh[entry.Key], entry.Value));
        // Except compares keys and values by Equals, so an entry needs a type with value equality;
        // a list would differ after each restart.
        Assert.Empty(State().Except(played));
    }

    /// <summary>
    /// Damage counts the tables themselves as depth 0, so 1 means their members. Numbers and
    /// booleans are left, while strings, lists and objects at the chosen depth become null.
    /// </summary>
    [Theory]
    [InlineData(1)] // a table's members: damage, for which the backup is read
    [InlineData(2)] // its rows
    [InlineData(3)] // their lists and names
    public void The_game_plays_on_from_a_save_full_of_nulls(int depth) =>
        PlayOnAfter((node, _, nodeDepth) => nodeDepth == depth && !IsValue(node) ? null : node, depth == 1 ? ["数据时出错"] : []);

    /// <summary>
    /// Fields that IsStamp picks out are written as ulong, which cannot hold -7, so a negative
    /// number becomes ulong.MaxValue there. The other numbers, those in lists included, become the
    /// number itself.
    /// </summary>
    [Theory]
    [InlineData(-7)]
    [InlineData(0)]
    [InlineData(999)]
    [InlineData(int.MaxValue)]
    public void The_game_plays_on_from_a_save_whose_ids_levels_and_amounts_are_all_wrong(int number) =>
        PlayOnAfter((node, name, _) => !IsNumber(node) ? node : IsStamp(name) ? number < 0 ? ulong.MaxValue : (ulong)number : number);

    /// <summary>
    /// JSON has no number literal for these, so they are written as strings into the floating-point
    /// fields.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    public void The_game_plays_on_from_a_save_whose_amounts_are_not_numbers(string amount) =>
        PlayOnAfter((node, name, _) => name is "currencyNumber" or "progress" or "firstDayAdLTV" ? amount : node);

    static bool IsNumber(JsonNode node) => node.GetValueKind() == JsonValueKind.Number;

    static bool IsValue(JsonNode node) => IsNumber(node) || node.GetValueKind() is JsonValueKind.True or JsonValueKind.False;

    /// <summary>
    /// Case matters: endTime and registerTimeStamp match, while a name with a lower-case "time"
    /// does not.
    /// </summary>
    static bool IsStamp(string name) => name.Contains("Time", StringComparison.Ordinal) || name == "maxIdleDuration";

    /// <summary>
    /// Runs on a fresh game and again on one loaded from a damaged save, so each call must also
    /// cope with work already done. Order matters too: the fish is drawn and the boat built before
    /// the one is scheduled on the other.
    /// </summary>
    static void PlayEverything()
    {
        PlayerModel.Instance.SwitchBgm(false);
        RankModel.Instance.UpgradeRank();
        ClockModel.Instance.PlusClock();
        FeatureModel.Instance.EnableFeature(FeatureType.Hook);
        GuideModel.Instance.FinishGuide(7);
        Wallet.EarnCurrency(CurrencyType.Gem, 3, "test");
        OfflineModel.Instance.SetMaxIdleDuration(OfflineDefine.VipMaxIdleDuration);
        RevenueBoostModel.Instance.AdBoostTime(300);
        RateUsModel.Instance.Unlock();

        Upgrade(Room(RoomType.Power), FirstUnit(Room(RoomType.Power)));
        Build(Room(RoomType.TrialFishing));
        // Started but not finished, which gives State a running upgrade and its time left to
        // compare.
        Rooms.UpgradeRoom(Room(RoomType.Rest).DesignData.id);
        var (fish, _) = Cards.RandomFish([1, 1, 1]);
        var boat = BuildBoat();
        // The id 100 must belong to the boat built above, since that boat's own unit is unlocked
        // under it.
        Boats.UnlockBoatUnit(100, boat.DesignData.units[0]);
        Boats.SetBoatName(100, "Puffin");
        Cards.GuideScheduleFish(100, fish.DesignData.id);
        boat.Schedule(fish.DesignData.id, boat.GetFishCount());
        CustomerModel.Instance.TryUnlockCustomers();
        CustomerModel.Instance.AddSatisfaction(CustomerModel.Instance.RandomCustomer(), 2);
        CustomerModel.Instance.ClaimSatisfaction();
        CustomerModel.Instance.CustomerDatas.Values.First().ClaimReward(2);
        HookModel.Instance.UnlockFishRoom(RoomType.Rest);
        HookModel.Instance.HookFish();

        MainTasks.ResetTaskData(RankModel.Instance.GetCurRank());
        // With no task open this claims id 0 rather than failing on an empty list.
        MainTasks.ClaimTask(MainTasks.CurTaskDatas is [var task, ..] ? task.id : 0);
        DailyTaskModel.Instance.CurTaskDatas[0].progress = 1;
        DailyRewardModel.Instance.ClaimReward();
        ChestModel.Instance.UpdateChestOpenRecord(ChestDefine.AD_CHEST_ID);
        GachaModel.Instance.RecordGacha(PityBox());
        GemPackModel.Instance.ReceiveBonus(1);
        AdCouponPackModel.Instance.ReceiveBonus(1);
        CashPackModel.Instance.UpdateAdCashPackClaimTime();
        AdGemModel.Instance.ClaimAdGem();
        NewbeePackModel.Instance.ClaimReward(NewbeePackModel.Instance.AllPacks[0].id);
        WelcomePackModel.Instance.ClaimReward(WelcomePackModel.Instance.AllPacks[0].id);
        GemBankModel.Instance.GainGem(4);
        GrowthFundModel.Instance.SetClaim(GrowthFundType.Hook, 0, free: true);
        NoAdModel.Instance.UpdateStatus(true);
        VipModel.Instance.UpdateStatus(true);
    }

    /// <summary>
    /// Picks a box whose guarantee needs more than one draw. With a fallbackCount of 1 the single
    /// draw would already be the guaranteed one and could leave the count where it began.
    /// </summary>
    static int PityBox() =>
        Design<GachaDesignDataTable>(FrameworkDefine.DATATABLE_GROUP_GLOBAL).Values.Values.First(box => box.fallbackCount > 1).id;

    // Read through the models, so that what they derive at load is compared too.
    static Dictionary<string, object?> State() => new()
    {
        ["player"] = PlayerModel.Instance.SaveData.bgmSwitch,
        ["rank"] = RankModel.Instance.GetCurRank(),
        ["clock"] = ClockModel.Instance.Clock,
        ["feature"] = FeatureModel.Instance.IsUnlocked(FeatureType.Hook),
        ["guide"] = GuideModel.Instance.GuideIsFinish(7),
        ["currency"] = Wallet.GetNumber(CurrencyType.Gem),
        ["offline"] = OfflineModel.Instance.MaxIdleDuration,
        ["boost"] = RevenueBoostModel.Instance.SaveData.endTime,
        ["rating"] = RateUsModel.Instance.CanRating,
        ["rooms"] = (Json.Write(Rooms.Property), Rooms.GetValuation(), Rooms.GetUpgradingRoom()?.GetLeftUpgradeTime()),
        ["boats"] = (Boats.BoatDatas[0].Property, Boats.BoatDatas[0].GetDisplayName(), Boats.ExpectTotalBoatRevenue(1)),
        ["fish"] = (Cards.GetValuation(), Cards.UnScheduledFishDatas.Count),
        ["customers"] = (CustomerModel.Instance.GetTotalExp(), CustomerModel.Instance.AverageRevenueIncreaseRatio()),
        ["hook"] = (HookModel.Instance.GetTotalWeight(), HookModel.Instance.RodData.SaveData.exp),
        ["main tasks"] = string.Join(' ', MainTasks.CurTaskDatas.Select(task => task.id)),
        ["daily tasks"] = DailyTaskModel.Instance.CurTaskDatas[0].progress,
        ["daily reward"] = DailyRewardModel.Instance.ClaimIndex,
        ["chest"] = ChestModel.Instance.GetChestOpenCount(ChestDefine.AD_CHEST_ID),
        ["gacha"] = GachaModelQuery.GetGachaCount(PityBox()),
        ["gem pack"] = GemPackModel.Instance.HasFirstBonus(1),
        ["coupon pack"] = AdCouponPackModel.Instance.HasFirstBonus(1),
        ["cash pack"] = CashPackModel.Instance.GetAdCashPackRemainingTime(),
        ["video gems"] = AdGemModel.Instance.ClaimCount,
        ["newbie pack"] = NewbeePackModel.Instance.UnClaimedPacks.Count,
        ["welcome pack"] = WelcomePackModel.Instance.SaveData.index,
        ["gem bank"] = GemBankModelQuery.CurGem(),
        ["fund"] = GrowthFundModel.Instance.GetGrowthFundData(GrowthFundType.Hook).IsClaimed(0, free: true),
        ["no ads"] = NoAdModel.Instance.IsNoAd,
        ["VIP"] = VipModel.Instance.IsVip,
    };

    /// <summary>
    /// Checks what the models made of a damaged save. Most limits are read from the design data, so
    /// they follow the tables when these change.
    /// </summary>
    static void AssertInRange()
    {
        Assert.NotNull(MainLevelModel.Instance.GetCurLevelData());
        Assert.NotNull(RankModel.Instance.GetRankDesignData(RankModel.Instance.GetCurRank()));
        Assert.InRange(ClockModel.Instance.Hour, 0, 23);
        // The upper bound shuts out infinity, and NaN sorts below 0, so it fails too.
        Assert.InRange(Wallet.GetNumber(CurrencyType.Cash), 0, double.MaxValue);
        Assert.InRange(PlayerModel.Instance.FirstDayLTV(), 0, float.MaxValue);
        // The open lower bound lets the tasks lag behind the rank, but they may not run ahead of
        // it.
        Assert.InRange(MainTasks.CurRank, int.MinValue, RankModel.Instance.GetCurRank());
        Assert.InRange(MainTasks.CurRankCompletedTaskCount(), 0, MainTasks.CurRankTaskCount());
        Assert.All(MainTasks.CurTaskDatas, task => Assert.InRange(task.progress, 0, task.taskRequired));
        Assert.All(Rooms.RoomDatas.Values, room =>
        {
            Assert.InRange(room.SaveData.level, room.DesignData.defaultLevel, room.DesignData.maxLevel);
            Assert.InRange(room.GetLeftUpgradeTime(), 0, room.GetUpgradeTime());
            Assert.InRange(room.SaveData.curCustomerCount, 0, 200);
            Assert.All(room.UnitDatas.Values, unit => Assert.InRange(unit.SaveData.level, 0, unit.DesignData.maxLevel));
        });
        Assert.All(Boats.BoatDatas, boat =>
        {
            Assert.InRange(boat.SaveData.level, 0, boat.DesignData.maxLevel);
            // 0 is accepted as a slot without a fish; another id must be one that the model knows.
            Assert.All(boat.SaveData.fishes, id => Assert.True(id == 0 || Cards.GetData(id) is not null));
        });
        Assert.All(Cards.FishDatas.Values, fish => Assert.InRange(fish.SaveData.star, 0, fish.MaxStar));
        Assert.All(HookModel.Instance.FishDatas.Values, fish => Assert.InRange(fish.SaveData.level, 1, fish.DesignData.upgradeExp.Length));
    }

    /// <summary>
    /// Offers each non-null node to change, parents before children. Getting the same node back
    /// means leave it and go on into its children; another node or null replaces it, and the
    /// replacement is not walked.
    /// </summary>
    static void Damage(JsonNode parent, int depth, Func<JsonNode, string, int, JsonNode?> change)
    {
        var children = parent switch { JsonObject members => members.Select(member => member.Value), JsonArray items => items, _ => [] };
        // Copied to a list, because ReplaceWith alters the collection being walked. OfType drops
        // JSON nulls, which appear here as null references.
        foreach (var child in children.OfType<JsonNode>().ToList())
        {
            // GetPropertyName throws for an array item, so items get an empty name.
            var changed = change(child, parent is JsonObject ? child.GetPropertyName() : "", depth);
            if (changed == child)
                Damage(child, depth + 1, change);
            else
                child.ReplaceWith(changed);
        }
    }

    void PlayOnAfter(Func<JsonNode, string, int, JsonNode?> change, string[]? expectedErrors = null)
    {
        Open();
        PlayEverything();
        SaveDataTableFramework.Instance.SaveData();
        // Global state and map state are saved in separate files, and both are damaged.
        foreach (var file in new SaveFile[] { new(FrameworkDefine.GLOBAL_GROUP), new(TestGame.MapSceneName) })
        {
            var tables = Json.Read<JsonObject>(SaveFile.ReadJson(file.FullPath));
            Damage(tables, 0, change);
            file.WriteJson(tables.ToJsonString());
        }

        Game.ExpectedErrors = expectedErrors ?? [];
        // A kill, so that the running game does not save its intact state over the damage.
        Game.Restart(killed: true);
        Game.Step();
        AssertInRange();

        PlayEverything();
        // Compared with this second play and not the first, as the damage may have cost some of
        // what that one reached.
        var played = State();
        Game.Restart();
        Assert.Empty(State().Except(played));
    }
}
