using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.World.Boats;

namespace Tollbrink.Game.Windows.Boats;

/// <summary>The arguments of a window about one boat.</summary>
public abstract class BoatViewData : UIArgs
{
    public BoatData? boatData;

    /// <summary>The zoom to which the camera returns afterwards.</summary>
    public float preCameraSize;
}

/// <summary>A sheet under the live preview of a boat, which takes the place of the map and the HUD.</summary>
public abstract class BoatWindow : UIWindow
{
    // The camera moves yield to the player: a drag or the wheel just after the window closes takes over at once.
    const float _CAMERA_SECONDS = 0.5f;

    float _preCameraSize;

    protected BoatData _boatData { get => field ?? throw new InvalidOperationException($"{WindowName} has no boat."); private set; }

    protected int _BoatId => _boatData.DesignData.id;

    protected virtual bool _ZoomsBack => true;

    /// <summary>The HUD's own bar is hidden, and everything here costs cash.</summary>
    protected static void _AddCashBar(Kit ui) =>
        ui.Element("BoatCashBar", ui => new CurrencyBarView(ui, CurrencyType.Cash)).PinnedAt(Anchor.TopLeft, 40, -36);

    protected override void OnShow()
    {
        var data = RequireUserData<BoatViewData>();
        _boatData = data.boatData ?? throw new InvalidOperationException($"{WindowName} was opened without a boat.");
        _preCameraSize = data.preCameraSize;

        var design = _boatData.DesignData;
        CameraController.Current.SwitchShots(CameraDefine.None, design.cameraPos, design.cameraSize, _CAMERA_SECONDS);
        UIFramework.Instance.DisvisiblePriorityWindow(UIPriority.Dock);
        BoatController.Instance.LoadBoatPreviewMod(_BoatId);
    }

    protected override void OnClose()
    {
        if (_ZoomsBack)
            CameraController.Current.SwitchSize(CameraDefine.None, _preCameraSize, _CAMERA_SECONDS);
        BoatController.Instance.UnloadBoatPreviewMod();
        UIFramework.Instance.EnvisiblePriorityWindow(UIPriority.Dock);
    }
}
