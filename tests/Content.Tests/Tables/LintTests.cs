/*
 * Tests the linter from both sides: the shipped tables must give no fault, and each deliberate
 * mistake must give the fault that describes it. A case of the theory is known by the text it
 * expects; that text finds the entry in Mistakes, whose action spoils a new set of tables before
 * the linter reads them. The host has to be running with the shipped content registered before any
 * tables are made, which the field initialiser sees to.
 */
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Playtest.Lint;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Content.Tests.Tables;

public sealed class LintTests : IDisposable
{
    /// <summary>
    /// Each entry holds an edit, a part of the file name and a part of the reason. A file part that
    /// ends in a bracket also demands that a position follows the name; one without it, such as
    /// "Content/Map", does not. The file is where the fault is reported, which need not be the
    /// table that was edited: raising the revenue of boat unit 111 is reported at row 100 of
    /// Boat.yaml. The third part must be unique, because it is also the name of the case. Ids and
    /// indexes must exist in the shipped tables, or the edit itself throws.
    /// </summary>
    static readonly (Action<ShippedTables> Break, string File, string Says)[] Mistakes =
    [
        (t => t.Rooms[104].units[1] = 999, "Map1/Room.yaml(", "row 104: unit 999 has no row"),
        (t => t.Rooms[103].defaultLevel = 0, "Map1/Room.yaml", "the first Reception room must start built"),
        (t => t.Rooms[108].serveDuration = 12, "Map1/Room.yaml(", "row 108: serveDuration ends before a table is reached"),
        (t => t.Units[10901].defaultLevel = 0, "Map1/Room.yaml(", "row 109: it starts without a desk"),
        (t => t.Units[10402].upgradeCost = [1], "104-palm-beach.yaml(", "row 10402: upgradeCost has 1 entries, not 50"),
        (t => t.Units[10401].revenue[0] = 1, "104-palm-beach.yaml(", "row 10401: revenue must be 0 at level 0"),
        (t => t.Units[10401].restCapacity[^1]++, "104-palm-beach.yaml(", "row 10401: its seat count"),
        (t => t.Units[10701].function = RoomUnitFuncType.CustomerStay,
            "107-practice-pond.yaml(", "row 10701: a TrialFishing room makes no seats"),
        (t => t.Units[10701].maxLevelByRoom[^1]--, "107-practice-pond.yaml(", "row 10701: its last cap"),
        (t => t.Units[10103].powerAdd = [], "Map1/Rank.yaml(", "row 4: its units draw"),
        (t => t.Units[11203].entertainmentCapacity[1]--, "Map1/Rank.yaml(", "row 10: its boats bring back 64 passengers"),
        (t => t.Fish[60].valuation[^1] = int.MaxValue, "Map1/Rank.yaml", "the total valuation can pass"),
        (t => t.BoatUnits[111].revenue *= 100, "Map1/Boat.yaml(", "row 100: revenue at level 2 does not beat"),
        (t => t.BoatUnits[221].mod = "Anchor", "Map1/Boat.yaml(", "row 200: Boat_2_2 has no 'Anchor'"),
        (t => t.Boats[100].customerSeatCount[0]++, "Map1/Boat.yaml(", "row 100: Boat_1_1 has no seat"),
        (t => t.Units[10301].spikeCount++, "Content/Map", "row 103_10301_Line_6: there is no such anchor"),
        (t => Anchor(t, "104_10402_Target_1").Position = Anchor(t, "104_10402_Customer_1").Position,
            "Content/Map", "row 104_10402_Target_1: the anchor is in a wall, in furniture"),
        (t => Anchor(t, "100_BoatLine_2").Position = Anchor(t, "100_BoatLine_1").Position,
            "Content/Map", "row 100_BoatLine_1: a guest here would overlap"),
        (t => t.Units[10403].mods[^1] = "Unit_10403_4", "104-palm-beach.yaml(", "row 10403: the map has no place for 'Unit_10403_4'"),
        (t => t.Fish.Remove(3), "Global/Fish", "the first draw gives fish 3"),
        (t => t.HookFish[2].icons = ["", "", ""], "HookFish.yaml(", "row 2: icons has 3 entries, not 4"),
        (t => t.Customers[3].restNeed = 999, "Customer.yaml(", "row 3: no room of its rank meets its restNeed"),
        (t => t.Currencies[2].icon = "none.png", "Currency.yaml(", "row 2: there is nothing at 'none.png'"),
        (t => t.Ranks[2].unlockPreviews[0].icon = "gone.png", "Map1/Rank.yaml(", "row 2: there is nothing at 'gone.png'"),
        (t => t.English.Remove(StrDefine.StrFree), "Texts/en", "StrDefine.StrFree names a text that does not exist"),
        (t => t.Boats[300].maxLevel++, "Map1/Boat.yaml(", "row 300: the map has no route 'BoatSpine3/lv4/Spline_Out'"),
        (t => t.Tasks[103].taskParamInt1 = 200, "rank-01.yaml(", "row 103: it cannot be done at rank 1"),
        (t => t.Tasks[210].taskType = TaskType.UpgradeRoomUnitCount, "rank-02.yaml(", "row 210: it must be among its rank's first three"),
        (t => t.Tasks[203].taskRequired = 99, "rank-02.yaml(", "row 203: the tasks after it must pay the bait"),
        (t => Guide(t, 7).forced = false, "Guide.yaml(", "row 7: it unlocks a feature, so it must be forced"),
        (t => Guide(t, 30).triggerParam = "4", "Global/Guide", "Hook must be unlocked at rank 2"),
        (t => Guide(t, 2).stepInfos[1].completion = "ButtonClick:Other", "Guide.yaml(", "row 2: step 1: it needs its own prompt"),
        (t => Guide(t, 4).stepInfos[0].nodes[0].eventParams = ["x"], "Guide.yaml(", "row 4: step 0: GiveFish is no event, or"),
        (t => Guide(t, 5).stepInfos[3].nodes = [], "Guide.yaml(", "row 5: it must end with ScaleClock 1"),
        (t => t.English.Remove(t.Fish[31].desc), "2-purple.yaml(", "row 31: text 1400312 does not exist"),
        (t => t.English[t.Tasks[201].desc] = "Make {1}", "rank-02.yaml(", "row 201: text 1600061 has a placeholder beyond"),
        (t => t.English[1600061] = "Make {0", "en/tasks.yaml(", "row 1600061: its braces"),
        (t => t.Languages.Remove("ko"), "Texts/ko", "the language has no texts"),
        (t => t.Languages["tw"] = t.Languages["zh"], "Texts/tw", "no language reads this table"),
        (t => t.Languages["ja"].Remove(11), "Texts/ja", "row 11: the text is missing"),
        (t => t.Languages["ms"][12] = "Lebih", "Texts/ms", "row 12: English has no such text"),
        (t => t.Languages["ms"][1600061] = "Naik taraf", "ms/tasks.yaml(", "row 1600061: its placeholders"),
        (t => t.Languages["ms"][1900202] = "<color=#D9532F>Bina!", "ms/guide.yaml(", "row 1900202: its colours"),
        (t => t.Languages["cn"][300050] = "小湾", "cn/windows.yaml(", "row 300050: the naming window takes 3 to 16"),
        (t => t.DeviceWords["th"].Remove("store.buy"), "Device/th.yaml", "row store.buy: the word is missing"),
        (t => t.Global<GrowthFundDesignDataTable>().values[0].productId = "typo",
            "Billing.yaml(", "fund_room: buying it would grant nothing"),
        (t => t.English[2150100] = "VIP for 30 days", "en/shop.yaml(", "row 2150100: it speaks of a term"),
    ];

    /// <summary>
    /// Field initialisers run before the test body, and each case has its own instance, so the host
    /// is up by the time ShippedTables is constructed.
    /// </summary>
    readonly HeadlessHost _host = new HeadlessHost().Start(ShippedContent.Register);

    /// <summary>
    /// Only the text is handed to the runner: it can be shown and serialised as the name of a case,
    /// which a delegate cannot.
    /// </summary>
    public static TheoryData<string> Complaints => [.. Mistakes.Select(mistake => mistake.Says)];

    /// <summary>
    /// For edits to guides; an id without a row throws here, so a guide that was removed shows up
    /// as a failing case.
    /// </summary>
    static GuideDesignData Guide(ShippedTables tables, int id) => tables.Global<GuideDesignDataTable>().values[id];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Faults are compared as text so that a failure prints what is wrong. The theory leans on this
    /// test: if the untouched tables already had faults, a case might pass on one that its edit did
    /// not cause.
    /// </summary>
    [Fact]
    public void The_shipped_content_keeps_every_rule() => Assert.Empty(Linter.Check(new ShippedTables()).Select(fault => fault.ToString()));

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_mistake_is_reported_with_its_file_row_and_reason(string says)
    {
        // Single throws if two entries expect the same text, so a copied entry fails instead of
        // testing the first one twice.
        var mistake = Mistakes.Single(mistake => mistake.Says == says);
        var tables = new ShippedTables();
        // The edit must come before the check, and it is made to this case's own tables, not to a
        // set held in a static field.
        mistake.Break(tables);

        var faults = Linter.Check(tables).Select(fault => fault.ToString());

        // Both parts must stand in the same fault, so the right reason against the wrong file does
        // not pass. Other faults may appear beside it, since one edit can break several rules. The
        // comparison is ordinal: case and punctuation count.
        Assert.Contains(faults, fault =>
            fault.Contains(mistake.File, StringComparison.Ordinal) && fault.Contains(says, StringComparison.Ordinal));
    }

    /// <summary>
    /// Finds an anchor by its full name, such as 104_10402_Target_1. What comes back is the entry
    /// itself, so setting its Position changes what the linter sees.
    /// </summary>
    static SpikeAssetData Anchor(ShippedTables tables, string name) => tables.Local<SpikeAssetDataTable>().SpikeInfos[name];
}
