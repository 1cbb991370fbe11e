/*
 * Covers the small dialogs and notices: questions and messages, options, profile deletion, naming,
 * rating and toasts. The tests share the set-up of `_game`, which holds only the player and rating
 * models, and open the windows directly by their `ShowView` or `ShowNotice`. They then press keys
 * or click through `_game` and check the models, the open windows or the files in the save folder.
 */
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Storage;
using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Model.RateUs;
using Tollbrink.Game.Windows.Dialogs;
using Tollbrink.Game.Windows.Naming;
using Tollbrink.Game.Windows.Notices;
using Tollbrink.Game.Windows.Options;
using Tollbrink.Game.Windows.RateUs;

namespace Tollbrink.Game.Tests.Windows.Dialogs;

public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one gets its own game and `Dispose`
    /// ends it.
    /// </summary>
    readonly TestGame _game = TestGame.With(scene =>
    {
        scene.AddModel<PlayerModel>();
        scene.AddModel<RateUsModel>();
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Escape_cancels_a_question_and_does_nothing_to_a_message()
    {
        List<string> answers = [];
        ConfirmMessageView.ShowView(DialogText.LeaveTitle, DialogText.LeaveBody, () => answers.Add("yes"), () => answers.Add("no"));
        _game.PressEscape();
        MessageDialog.ShowView("Something");
        // The message stays open, as the last check shows, because it has no answer that Escape
        // could stand for.
        _game.PressEscape();

        Assert.Equal(["no"], answers);
        Assert.IsType<MessageDialog>(Assert.Single(UIFramework.Instance.OpenWindows));
    }

    [Fact]
    public void A_double_click_turns_the_music_off_once_and_it_stays_off()
    {
        OptionView.ShowView();
        // If both clicks counted, the second would turn the music on again.
        _game.DoubleClick("MusicBtn");
        // The restart proves that the switch was saved.
        _game.Restart();

        Assert.Equal((false, true), (PlayerModel.Instance.SaveData.bgmSwitch, PlayerModel.Instance.SaveData.sfxSwitch));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)] // the saves of the copy that took the folder over are not this one's to delete
    public void Deleting_the_profile_leaves_no_save_of_its_own_behind_and_quits(bool writesBlocked, bool isTakenOver)
    {
        var saves = SaveDataTableFramework.Instance;
        saves.SaveData();
        saves.SaveData();
        saves.SetDisableWrite(writesBlocked);
        var folder = FrameworkDefine.MODEL_FILE_PATH;
        // A save file that the game has not opened must be deleted along with those it knows.
        File.WriteAllText(Path.Combine(folder, "Unopened.mvsd"), "");
        // The bytes are kept too, so the case of the other copy shows its files neither removed
        // nor rewritten.
        var written = Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllBytes);
        if (isTakenOver)
            _game.Host.DataFolderProblem = new StorageProblem(StorageTrouble.OtherCopy, _game.Host.DataFolder, "");

        OptionView.ShowView();
        _game.Click("PrivacyBtn");
        _game.Click("DeleteBtn");
        _game.RunFor(0.6);
        _game.Click("DeleteProfileConfirmView/DeleteBtn");

        Assert.False(App.IsRunning);
        // When the folder is this game's own, nothing may be left in it, even while writing is
        // blocked.
        Assert.Equal(isTakenOver ? written : [], Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllBytes));
    }

    /// <summary>
    /// Names end at 16 UTF-16 units. The fish takes two, so after 15 digits only half of it would
    /// fit and it is dropped whole, leaving 15. Three spaces are long enough but still refused. The
    /// colour tag with its `x` is exactly 16 long and stays as typed.
    /// </summary>
    [Theory]
    [InlineData("ab", "ab", false)]
    [InlineData("   ", "   ", false)]
    [InlineData("12345678901234567890", "1234567890123456", true)]
    [InlineData("123456789012345🐟", "123456789012345", true)]
    [InlineData("<color=#FF0000>x", "<color=#FF0000>x", true)]
    public void A_name_is_cut_between_characters_and_needs_three(string typed, string kept, bool accepted)
    {
        NameChangeView.ShowView();
        _game.RunFor(0.3);
        _game.Host.Send(InputEvent.Typed(typed));
        var field = Assert.Single(Stage.FindAll<TextField>());
        // The label must count as many characters as the text has, which shows that a tag in a
        // name is displayed and not obeyed as markup.
        Assert.Equal((kept, kept.Length), (field.Text, field.Label.CharacterCount));

        _game.Click("ConfirmBtn");

        Assert.Equal(accepted, UIFramework.Instance.GetWindow<NameChangeView>() is null);
    }

    [Fact]
    public void A_suggested_name_can_be_typed_on_and_Enter_confirms_it_unless_a_dialog_is_in_the_way()
    {
        NameChangeView.ShowView();
        _game.Click("RandomBtn");
        // Works without a click into the field, so a suggestion has to leave it ready for typing.
        _game.Host.Press(Key.Home);
        _game.Host.Press(Key.Delete);
        _game.Host.Send(InputEvent.Typed("#"));
        Assert.StartsWith("#", Assert.Single(Stage.FindAll<TextField>()).Text);

        ExitDialog.ShowView();
        // Enter belongs to the dialog on top and must not confirm the name underneath.
        _game.Host.Press(Key.Enter);
        Assert.NotNull(UIFramework.Instance.GetWindow<NameChangeView>());

        // Escape closes the exit dialog, after which Enter reaches the name window again.
        _game.PressEscape();
        _game.RunFor(0.3);
        _game.Host.Press(Key.Enter);
        Assert.Empty(UIFramework.Instance.OpenWindows);
    }

    [Theory]
    [InlineData("ConfirmBtn", true)]
    [InlineData("CloseButton", false)]
    public void A_rating_is_final_and_closing_only_postpones_it(string button, bool reviewed)
    {
        var rating = RateUsModel.Instance;
        rating.Unlock();
        rating.Popup = true;
        RateUsView.ShowView();
        _game.Click("Star4");
        _game.Click(button);
        // Either way the request is gone for now; only `IsReviewed` tells a rating from a
        // postponement.
        Assert.Equal((reviewed, false, false), (rating.IsReviewed, rating.CanRating, rating.Popup));

        // Three days later a postponed rating may be asked for again, a given one not.
        _game.Host.PauseFor(TimeSpan.FromDays(3).TotalSeconds);
        Assert.Equal(!reviewed, rating.CanRating);
    }

    [Fact]
    public void The_rating_offers_mail_only_to_a_support_address()
    {
        RateUsView.ShowView();
        // Without an address there is nothing to write to, so the icon stays hidden.
        Assert.False(_game.IsShown("RateUsView/MailIcon"));
        _game.Click("CloseButton");

        GameSettings.Current.supportEmail = "help@example.org";
        RateUsView.ShowView();
        _game.Click("MailIcon");

        Assert.StartsWith("mailto:help@example.org", Assert.Single(_game.Host.OpenedUrls));
        _game.RunUntil(() => !_game.IsShown("RateUsView"), within: 1);
    }

    [Fact]
    public void A_run_of_notices_shows_the_newest_few_and_then_clears_itself()
    {
        for (var i = 1; i <= 7; i++)
        {
            ToastMessageView.ShowView($"toast {i}");
            BannerNoticeView.ShowNotice(new BuildCompleteElementViewData { roomName = $"Room {i}", level = 1 });
        }

        // Six toasts fit: of seven, the first gives way and 2 to 7 remain.
        Assert.Equal(Enumerable.Range(2, 6).Select(i => $"toast {i}"), _game.TextsOf(nameof(ToastMessageView)));
        _game.RunFor(2.7);
        // Banners keep fewer, so after 2.7 seconds just the last three rooms are left.
        Assert.Equal(["Room 5 is open!", "Room 6 is open!", "Room 7 is open!"], _game.TextsOf(nameof(BannerNoticeView)));

        _game.RunFor(4);
        Assert.Empty(_game.TextsOf(nameof(BannerNoticeView)));
        Assert.False(_game.IsShown(nameof(ToastMessageView)));
    }
}
