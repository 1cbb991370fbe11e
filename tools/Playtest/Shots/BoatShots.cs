/*
 * Lists the staged scenes of the boat windows and the schedule. An entry pairs a name and a rank
 * with an action that brings the game to its window through the models, a view's own ShowView or
 * clicks on named buttons. Open and OfferTrawler hold the steps that several entries share, and
 * clicks follow the call that opens the window.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Windows.Boats;
using Tollbrink.Game.Windows.Schedule;
using Tollbrink.Game.World.Boats;

namespace Tollbrink.Playtest.Shots;

sealed class BoatShots : IShotList
{
    const int Skiff = 100, Sloop = 200, Trawler = 300, Steamer = 500;

    public IEnumerable<Shot> Shots =>
    [
        Shot.AtRank(nameof(BoatBuildingView), 4, _ => OfferTrawler()),
        Shot.AtRank("BoatBuildingView-Name", 4, game =>
        {
            TestGame.GiveCash(1e9);
            OfferTrawler();
            game.Click("BuildBtn");
            game.Click("RandomBtn");
        }),
        Shot.AtRank(nameof(BoatUpgradeView), 9, _ => Open(Steamer)),
        Shot.AtRank("BoatUpgradeView-Fitting", 1, _ => Open(Skiff, 113)),
        Shot.AtRank("BoatUpgradeView-Result", 5, game =>
        {
            TestGame.GiveCash(1e9);
            RankModel.Instance.UpgradeRank();
            BoatModel.Instance.UnlockBoatUnit(Sloop, 223);
            Open(Sloop);
            game.Click("UpgradeBtn");
        }),
        Shot.AtRank(nameof(BoatCustomerView), 6, game =>
        {
            Open(Skiff);
            game.Click("CustomerBtn");
        }),
        Shot.AtRank(nameof(ScheduleView), 6, game =>
        {
            ScheduleView.ShowView(2);
            foreach (var slot in (int[])[1, 7, 10, 11])
                game.Click($"Slot{slot}");
            // The button's name carries the id of the first fish still unscheduled, so the id is
            // read from the model only now, after the four slots were clicked.
            game.Click($"Candidate{FishModel.Instance.UnScheduledFishDatas[0].DesignData.id}");
        }),
        Shot.AtRank("ScheduleView-Full", 10, _ => ScheduleView.ShowView(5)),

        // The trips of 00:00 and 02:00 have sailed, and both are ticked.
        Shot.AtRank("ScheduleView-Night", 6, game =>
        {
            // From 22:58 to 2:05 is 187 minutes on the game's clock, across midnight and past both
            // sailings. The condition holds only during that one minute.
            ClockModel.Instance.SetClock(22 * 60 + 58);
            game.RunUntil(() => ClockModel.Instance is { Hour: 2, Minute: 5 }, within: 200);
            ScheduleView.ShowView(1);
        }),
    ];

    static void Open(int boatId, int unitId = 0) => BoatController.Instance.TryOpenBoatView(boatId, unitId);

    static void OfferTrawler()
    {
        RankModel.Instance.UpgradeRank();
        Open(Trawler);
    }
}
