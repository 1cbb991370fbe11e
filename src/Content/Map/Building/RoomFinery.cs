using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Content.Map.Building;

/// <summary>Shows one more of its object's children for each level that a room has above its first.</summary>
sealed class RoomFinery : Component
{
    public required int RoomId { get; init; }

    protected override void OnEnable()
    {
        RoomUpgradeDoneEventArgs.AddListener(OnUpgradeDone);
        Refresh();
    }

    protected override void OnDisable() => RoomUpgradeDoneEventArgs.RemoveListener(OnUpgradeDone);

    void OnUpgradeDone(object? sender, BaseEventArgs e) => Refresh();

    void Refresh()
    {
        var level = RoomModel.InstanceOrNull?.GetRoomData(RoomId)?.SaveData.level ?? 1;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].SetActive(i < level - 1);
    }
}
