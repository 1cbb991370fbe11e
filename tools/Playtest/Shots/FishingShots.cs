/*
 * Stages the fish gallery and the hook fishing windows. The gallery entries fill the fish model
 * where they need to and open a view directly. The fishing ones go through AtJetty, which opens
 * HookView at rank 5, plays the entry's action on it and runs on for the given seconds.
 * OverTheWater and Casting build on that by changing to the fishing tab first.
 */
using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Fish;
using Tollbrink.Game.Windows.Hook;
using Tollbrink.Game.Windows.Notices;

namespace Tollbrink.Playtest.Shots;

/// <summary>The fish gallery, and hook fishing from the throw to the catch.</summary>
sealed class FishingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.AtRank(nameof(FishView), 1, _ =>
        {
            // Ids 33 and 9 come twice, so seven additions cover five different fish.
            foreach (var id in (int[])[51, 33, 33, 9, 9, 58, 41])
                FishModel.Instance.AddFish(id);
            FishView.ShowView();
        }),
        Shot.AtRank(nameof(FishView) + "Locked", 1, _ =>
        {
            FishView.ShowView();
            // The list is looked up after ShowView, since it has to be on show to be found and
            // scrolled.
            TestGame.Shown("FishView/List").First().Require<VirtualList>().ScrollToIndex(5);
        }),
        Shot.AtRank(nameof(FishDetailView), 2, _ => FishDetailView.ShowView(WithSpares(41))),
        Shot.AtRank(nameof(FishDetailView) + "Locked", 1, _ => FishDetailView.ShowView(FishModel.Instance.FishDatas[57])),
        Shot.AtRank(nameof(FishStarupView), 2, game =>
        {
            FishDetailView.ShowView(WithSpares(53));
            game.Click("StarupBtn");
        }),
        Shot.AtRank(nameof(FishExplanationView), 2, _ => FishExplanationView.ShowView()),
        AtJetty(nameof(HookView), game => game.Click("FishingTab")),
        AtJetty(nameof(HookView) + "Catches", _ => HookModel.Instance.FishDatas[2].SaveData.isNew = true),
        AtJetty(nameof(HookView) + "Notices", game =>
        {
            game.Click("FishingTab");
            BannerNoticeView.ShowNotice(new BuildCompleteElementViewData { roomName = RoomModel.Instance.RoomDatas[104].DesignData.name.LocaleText(), level = 4 });
            BannerNoticeView.ShowTaskComplete();
        }),
        Casting("Cast1Throw", 0.72),
        Casting("Cast2Nibble", 1.6),
        Casting("Cast3Fight", 2.25),
        Casting("Cast4Leap", 2.92),
        Casting("Cast5Catch", 4),
        AtJetty(nameof(HookBuffView), game => game.Click("HookBuffBtn")),
        AtJetty(nameof(HookRodUpgradeView), game => OverTheWater(game, HookRodUpgradeView.ShowView)),
        AtJetty(nameof(HookBaitLackView), game => OverTheWater(game, () =>
        {
            // Spends exactly the bait held, whatever the start gave, and then takes a step before
            // the cast is clicked with none left.
            CurrencyModel.Instance.ConsumeCurrency(CurrencyType.Bait, CurrencyModelQuery.GetNumber(CurrencyType.Bait), TrackResuseData.Create("shot"));
            game.Step();
            game.Click("CastBtn");
        })),
        AtJetty(nameof(HookAdBaitView), game => OverTheWater(game, HookAdBaitView.ShowView)),
        AtJetty(nameof(HookFishDetailView), _ => NearMilestone()),
        AtJetty(nameof(HookFishDetailView) + "Milestone", game =>
        {
            NearMilestone();
            game.Click("LevelUpBtn");
        }),
    ];

    /// <summary>
    /// Adds the fish three times before returning its data, so the detail window opens on a fish
    /// that has spares.
    /// </summary>
    static FishData WithSpares(int id)
    {
        for (var i = 0; i < 3; i++)
            FishModel.Instance.AddFish(id);
        return FishModel.Instance.FishDatas[id];
    }

    static void NearMilestone()
    {
        var koi = HookModel.Instance.GetFishData(5);
        koi.SaveData.available = true;
        koi.SaveData.level = 19;
        // The level is set before GetUpgradeExp is called, so its answer is taken with level 19 in
        // place. The weight ends 7 above it: an answer of 40 gives 47.
        koi.SaveData.weight = koi.GetUpgradeExp() + 7;
        HookFishDetailView.ShowView(koi);
    }

    static void OverTheWater(TestGame game, Action open)
    {
        game.Click("FishingTab");
        open();
    }

    /// <summary>
    /// The seconds count from the click on CastBtn, so the five casts are the same throw stopped
    /// later and later, from 0.72 to 4.
    /// </summary>
    static Shot Casting(string name, double seconds) => AtJetty(name, game => OverTheWater(game, () => game.Click("CastBtn")), seconds);

    /// <summary>
    /// The action runs 2 seconds into the game, after 1.5 for the start and 0.5 for the window.
    /// </summary>
    static Shot AtJetty(string name, Action<TestGame> play, double seconds = 1) => new(name, host =>
    {
        var game = TestGame.AtRank(5, host);
        game.RunFor(1.5);
        HookView.ShowView();
        game.RunFor(0.5);
        play(game);
        game.RunFor(seconds);
        return game;
    });
}
