using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Windows.Dialogs;
using Tollbrink.Game.Windows.Naming;
using Tollbrink.Game.Windows.Notices;
using Tollbrink.Game.Windows.Options;
using Tollbrink.Game.Windows.RateUs;
using Tollbrink.Game.Windows.Schedule;

namespace Tollbrink.Playtest.Shots;

/// <summary>The small windows that belong to no feature, each reached as a player would where there is a way.</summary>
sealed class DialogShots : IShotList
{
    const int Beach = 104, Pond = 107;

    public IEnumerable<Shot> Shots =>
    [
        Of<ExitDialog>(game => game.PressEscape()),
        Of<MessageDialog>(_ => MessageDialog.ShowView(StrDefine.STR_DISCONNECT_STORE.LocaleText())),
        new("MessageDialog-LostSaves", LostSaves),
        Of<ConfirmMessageView>(game =>
        {
            ScheduleView.ShowView(1);
            game.Click("Slot1");
            game.PressEscape();
        }),
        Of<UnsavedLeaveDialog>(game =>
        {
            game.BlockTheSaves();
            UnsavedLeaveDialog.MayClose();
        }),
        Of<SaveTroubleBar>(game =>
        {
            game.BlockTheSaves();
            game.RunFor(61);
            BannerNoticeView.ShowNotice(Finished(Beach, level: 3));
            BannerNoticeView.ShowNotice(new() { noticeType = BannerNoticeType.MainTaskComplete });
            game.RunFor(0.6);
        }),
        Of<OptionView>(_ => OptionView.ShowView()),
        Of<LanguageList>(_ => LanguageList.ShowView()),
        Of<DeleteProfileView>(_ => DeleteProfileView.ShowView()),
        Of<DeleteProfileConfirmView>(game =>
        {
            DeleteProfileView.ShowView();
            game.Click("DeleteBtn");
        }),
        Of<NameChangeView>(game =>
        {
            NameChangeView.ShowView();
            game.Click("RandomBtn");
        }),
        Of<RateUsView>(game =>
        {
            RateUsView.ShowView();
            game.Click("Star4");
        }),
        Of<ToastMessageView>(game =>
        {
            ToastMessageView.ShowView(StrDefine.SUBS_ACTIVE.LocaleText());
            ToastMessageView.ShowView(StrDefine.StrHookRodUpgrade.LocaleText());
        }),
        Of<BannerNoticeView>(_ =>
        {
            BannerNoticeView.ShowNotice(Finished(Beach, level: 3));
            BannerNoticeView.ShowNotice(Finished(Pond, level: 1));
            BannerNoticeView.ShowNotice(new() { noticeType = BannerNoticeType.MainTaskComplete });
        }),

        // Cards that come while a window's title stands where they go wait until it closes, and hide none of it.
        Shot.AtRank("BannerNoticeView-OverWindow", 4, _ =>
        {
            ScheduleView.ShowView(1);
            BannerNoticeView.ShowNotice(Finished(Beach, level: 3));
            BannerNoticeView.ShowTaskComplete();
        }),
    ];

    // What a start says when neither a save nor its backup could be read. Tables of no known name make that the one kind of
    // damage that is logged as no error, which would fail the shots.
    static TestGame LostSaves(HeadlessHost host)
    {
        var game = TestGame.AtRank(4, host);
        game.Restart();
        foreach (var group in new[] { FrameworkDefine.GLOBAL_GROUP, TestGame.MapSceneName }.Select(group => new SaveFile(group)))
        {
            File.WriteAllBytes(group.FullPath, SaveFile.Encode("{\"Unknown\":{}}"));
            File.Copy(group.FullPath, group.BackupPath, overwrite: true);
        }

        // The agreement went with the player's save, and is asked for again.
        game.Restart(killed: true);
        game.RunUntil(() => game.IsShown("AgreeBtn"));
        game.Click("AgreeBtn");
        game.RunToScene(TestGame.MapSceneId);
        game.RunFor(1.2);
        return game;
    }

    static BuildCompleteElementViewData Finished(int roomId, int level) =>
        new() { roomName = RoomModel.Instance.RoomDatas[roomId].DesignData.name.LocaleText(), level = level };

    static Shot Of<T>(Action<TestGame> open) => Shot.AtRank(typeof(T).Name, 4, open);
}
