using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Splines;
using Tollbrink.Game.Model.Boats;

namespace Tollbrink.Game.World.Boats;

/// <summary>A copy of a boat for its window, far from the map. Its camera takes the world camera's place while it exists.</summary>
public sealed class BoatPreviewEntityCtrl(Camera camera, SplinePath boatSpline) : Component
{
    const float CruisingSpeed = 5;
    const float StillSize = 21.6f;
    const float MovingSize = 30;

    BoatBody? _body;

    /// <summary>Shows the boat as it is now, in place of whatever was shown.</summary>
    public void Show(BoatEntityCtrl boat, bool justUpgraded = false)
    {
        Clear();
        var moving = boat.Status is BoatStatus.SailingOut or BoatStatus.BackIn;
        _body = new BoatBody(boat.BoatData, boat.BoatData.GetPreviewMod(), Owner, fishing: boat.Status == BoatStatus.Fishing);
        _body.ShowWake(moving);
        if (moving)
            _body.Animate.Loop(boatSpline, CruisingSpeed);
        else
            _body.Animate.Place(boatSpline);

        foreach (var passenger in boat.Status == BoatStatus.InDock ? [] : boat.FishingCustomerDatas)
            _body.SeatFigure(passenger.customerId, boat.BoatExitSpike);

        camera.Owner.SetParent(_body.Mod);
        camera.Size = moving ? MovingSize : StillSize;
        (camera.Owner.LocalPosition, camera.Owner.LocalEuler) = boat.Status == BoatStatus.BackIn
            ? (BoatDefine.ReversePreviewCameraPosition, BoatDefine.ReversePreviewCameraRotation)
            : (BoatDefine.DefaultPreviewCameraPosition, BoatDefine.DefaultPreviewCameraRotation);
        if (justUpgraded)
            _body.CelebrateUpgrade();
    }

    public void ShowUnit(int unitId) => _body?.ShowUnit(unitId);

    /// <summary>At once, so that a preview opened in the same frame is not undone by this one's going.</summary>
    public void Close()
    {
        Clear();
        Owner.DestroyNow();
        GameEntry.CurScene.WorldCamera?.Enabled = true;
    }

    protected override void OnCreate()
    {
        if (Stage.FindTagged(GameDefine.UICamera)?.Get<Camera>() is { } uiCamera)
            camera.Overlays.Add(uiCamera);
        GameEntry.CurScene.WorldCamera?.Enabled = false;
    }

    void Clear()
    {
        camera.Owner.SetParent(Owner);
        _body?.Destroy();
    }
}
