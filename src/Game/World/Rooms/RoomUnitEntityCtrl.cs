using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Effects;
using Tollbrink.Game.World.Maker;

namespace Tollbrink.Game.World.Rooms;

/// <summary>A unit on the map: its model for its level, or a placeholder while it is not built, unless a window previews it.</summary>
public sealed class RoomUnitEntityCtrl(int roomId, RoomUnitData roomUnitData) : Component
{
    const float UpgradeEffectScale = 1.5f;

    /// <summary>Renderers of these materials take the look of the moment.</summary>
    static readonly string[] SwappedMaterials = ["Mat_Unit_Default", "Mat_Unit_Normal", "Mat_Unit_Preview", "Mat_Unit_Breath"];

    List<MeshRenderer> _renders = [];
    SceneObject? _unitMod;
    SceneObject? _placehold;
    string? _curModPath;
    bool _select;

    public RoomUnitData RoomUnitData => roomUnitData;

    public RoomUnitFuncType Function => roomUnitData.DesignData.function;

    public bool IsBuilt => roomUnitData.SaveData.level > 0;

    public SpikeAssetData[] GetSpikes(string word, int count) =>
        MakerController.Instance.GetSpikes($"{roomId}_{roomUnitData.DesignData.id}", word, count);

    /// <summary>The room's window shows this unit, or no longer does.</summary>
    public void OnSelect(bool enable)
    {
        _select = enable;
        _UpdateModEffect();
    }

    /// <summary>Brings the model in line with the unit's level.</summary>
    public void UpdateMod()
    {
        var maker = MakerController.Instance;
        if (_curModPath != roomUnitData.GetRoomUnitMod())
        {
            _curModPath = roomUnitData.GetRoomUnitMod();
            _unitMod?.DestroyNow();
            _unitMod = maker.LoadModObject(_curModPath, Owner.Find("Mod") ?? Owner.AddChild("Mod"));
            _renders = _unitMod?.GetAllInChildren<MeshRenderer>(includeInactive: true) ?? [];
            _renders.RemoveAll(render => !HasMaterial(render, "Mat_Unit"));
        }

        if (!IsBuilt)
            _placehold ??= maker.LoadModObject(roomUnitData.DesignData.placehold, Owner.AddChild("Placehold"));
        _UpdateModEffect();
    }

    public void OnUpgrade()
    {
        UpdateMod();
        if (_unitMod is not null)
            EffectController.Instance.CreateEffect(EffectType.Upgrade, _unitMod.Position, new(UpgradeEffectScale), Vector3.Zero);
    }

    static bool HasMaterial(MeshRenderer render, string prefix) => render.Material.Name.StartsWith(prefix, StringComparison.Ordinal);

    void _UpdateModEffect()
    {
        var rooms = RoomController.Instance;
        var look = !IsBuilt ? rooms.UnitPreviewMat : _select ? rooms.UnitHighlightMat : rooms.UnitNormalMat;
        foreach (var render in _renders)
        {
            // The rest, such as staff, have no place in a preview.
            if (Array.Exists(SwappedMaterials, name => HasMaterial(render, name)))
                render.Material = look;
            else
                render.Owner.SetActive(IsBuilt);
        }

        _unitMod?.SetActive(IsBuilt || _select);
        _placehold?.SetActive(!IsBuilt && !_select);
    }
}
