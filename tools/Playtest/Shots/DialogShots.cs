using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Model.RateUs;
using Tollbrink.Game.Windows.Dialogs;
using Tollbrink.Game.Windows.Loading;
using Tollbrink.Game.Windows.Naming;
using Tollbrink.Game.Windows.Notices;
using Tollbrink.Game.Windows.Options;
using Tollbrink.Game.Windows.Privacy;
using Tollbrink.Game.Windows.RateUs;
using Tollbrink.Playtest.Harness;

namespace Tollbrink.Playtest.Shots;

sealed class DialogShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of<LaunchLoadingView>(_ => AssetLoader.Instantiate(SceneDefine.TRANSITION_PREFAB["Launch"], null)),
        Of<ChangeMapLoadingView>(_ => AssetLoader.Instantiate(SceneDefine.TRANSITION_PREFAB["ChangeMap"], null)),
        Of<PrivacyPolicyView>(_ => PrivacyPolicyView.ShowView()),
        Of<ExitDialog>(_ => ExitDialog.ShowView()),
        Of<MessageDialog>(_ => MessageDialog.ShowView(2990001.LocaleText())),
        Of<ConfirmMessageView>(_ => ConfirmMessageView.ShowView(DialogText.LeaveTitle, DialogText.LeaveBody, null)),
        Of<OptionView>(_ => OptionView.ShowView()),
        Of<LanguageList>(_ => LanguageList.ShowView()),
        Of<DeleteProfileView>(_ => DeleteProfileView.ShowView()),
        Of<DeleteProfileConfirmView>(_ => DeleteProfileConfirmView.ShowView()),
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
        Of<ToastMessageView>(_ => ToastMessageView.ShowView(OptionText.LanguageBody.LocaleText())),
        Of<BannerNoticeView>(_ =>
        {
            BannerNoticeView.ShowNotice(new BuildCompleteElementViewData { roomName = "Harbour Grill", level = 1 });
            BannerNoticeView.ShowNotice(new() { noticeType = BannerNoticeType.MainTaskComplete });
        }),
    ];

    static Shot Of<T>(Action<TestGame> open) => new(typeof(T).Name, host =>
    {
        var game = TestGame.With(scene => { scene.AddModel<PlayerModel>(); scene.AddModel<RateUsModel>(); }, host: host);
        open(game);
        game.RunFor(1.1);
        return game;
    });
}
