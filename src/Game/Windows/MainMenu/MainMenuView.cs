using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Windows.Dialogs;
using Tollbrink.Game.Windows.Options;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>The HUD: gauges along the top, offers down the sides and the features along the bottom. Its widgets wire themselves.</summary>
[Window(Silent = true)]
public sealed partial class MainMenuView : UIWindow
{
    const string _SHOW = "show";
    const float _BOARD_SHOT_SIZE = 25;

    static readonly Vector3 _BoardShot = new(-134, 30, 5);

    public static void Show() => UIFramework.Instance.ShowWindow<MainMenuView>(UIPriority.Dock);

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "OptionBtn")
            OptionView.ShowView();
        else if (buttonName == "CustomerExpClaimBtn")
            CameraController.Current.SwitchShots(CameraDefine.None, _BoardShot, _BOARD_SHOT_SIZE, 0.5f);
    }

    public override void OnReturnKeyEvent() => ExitDialog.ShowView();

    protected override void OnShow()
    {
        WorldCanvas.Overlays.AddRange(_pieces);
        _animator.SetBool(_SHOW, true);
        _UpdateClaimExpBtn();
        Listen(BoatDockEventArgs.EventId, (_, _) => _UpdateClaimExpBtn());
        Listen(CustomerExpClaimEventArgs.EventId, (_, _) => _UpdateClaimExpBtn());
        Listen(RoomViewShowEventArgs.EventId, (_, _) => _animator.SetBool(_SHOW, false));
        Listen(RoomViewCloseEventArgs.EventId, (_, _) => _animator.SetBool(_SHOW, true));
    }

    // A sign or bubble on the map hides under a bar or button rather than show in part, its figures cut.
    protected override void OnClose() => WorldCanvas.Overlays.RemoveAll(_pieces.Contains);

    void _UpdateClaimExpBtn() => customerClaimExpBtn.SetActive(CustomerModel.Instance.HasUnClaimExpCustomer());
}
