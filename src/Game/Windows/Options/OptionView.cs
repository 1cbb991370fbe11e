/*
 * Ties the options dialog to the player's settings and to the dialogs and pages it leads to.
 * OnShow copies the saved flags onto the switches and then listens to them; a flip goes to
 * PlayerModel and asks for a sound. Clicks arrive by name in OnButtonClickEvent.
 */
using Tollbrink.Game.Model.Players;

namespace Tollbrink.Game.Windows.Options;

/// <summary>The music and sound switches, and the way to the player's profile.</summary>
public sealed partial class OptionView : UIWindow
{
    public static void ShowView() => UIFramework.Instance.ShowWindow<OptionView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<OptionView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case "CloseBtn":
                Close();
                break;
            case "TermsOfServiceBtn":
                Links.Open(GameSettings.Current.termsUrl);
                break;
            // Despite its name this button opens the profile dialog; the link to the policy itself
            // is found there.
            case "PrivacyBtn":
                DeleteProfileView.ShowView();
                break;
        }
    }

    protected override void OnShow()
    {
        var settings = PlayerModel.Instance.SaveData;
        // The switches get their saved state before the listeners are added, so that opening the
        // dialog does not count as a flip, with its sound and its call to the model.
        _musicBtn.SetDefaultStatus(settings.bgmSwitch ? SwitchStatus.On : SwitchStatus.Off);
        _soundBtn.SetDefaultStatus(settings.sfxSwitch ? SwitchStatus.On : SwitchStatus.Off);
        _musicBtn.AddStatusListener(OnMusicSwitch);
        _soundBtn.AddStatusListener(OnSoundSwitch);
        _version.text = NativePlatformFramework.Instance.GetVersion();
    }

    static void OnMusicSwitch(SwitchStatus status)
    {
        PlayerModel.Instance.SwitchBgm(status == SwitchStatus.On);
        UISound.Play(GameDefine.SwitchSelectSound);
    }

    static void OnSoundSwitch(SwitchStatus status)
    {
        // The setting changes first, so the sound below is asked for under the new one.
        PlayerModel.Instance.SwitchSfx(status == SwitchStatus.On);
        UISound.Play(GameDefine.SwitchSelectSound);
    }
}
