/*
 * Keeps fish unlocks, fish buffs and free bait in step with the game. OnLoaded first catches up
 * with the rooms and fish that the models already hold, starts a looping timer for the bait, and
 * then adds three event listeners. From there _OnEvent updates just the room or fish that an event
 * names. OnDestroy has to remove the same three listeners, because they are registered outside
 * this controller and would go on calling it.
 */
using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Progression.Hook;

/// <summary>Ties hook fishing to the resort: built rooms make fish bite, caught fish raise the rooms, and bait comes daily.</summary>
public sealed class HookController : ControllerBase
{
    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        foreach (var room in RoomModel.Instance.RoomDatas.Values)
            _UnlockFish(room);
        Owner.StartTimer(1, OnTimer, isLooped: true);
        InitBuff();

        RoomUpgradeDoneEventArgs.AddListener(_OnEvent);
        HookFishEventArgs.AddListener(_OnEvent);
        HookFishUpgradeEventArgs.AddListener(_OnEvent);
    }

    /// <summary>Sets a bonus of hook fishing as a whole, beside those of the fish.</summary>
    public static void UpdateBuff(BuffType buffType, int value)
    {
        // Uses the bare source name, while fish 7 publishes under that name followed by "_7_" and
        // the buff type, so the two do not overwrite each other.
        BuffModel.Instance.UpdateBuff(HookDefine.BUFF_SOURCE, buffType, 0);
        BuffModel.Instance.UpdateBuff(HookDefine.BUFF_SOURCE, buffType, value);
    }

    protected override void OnDestroy()
    {
        RoomUpgradeDoneEventArgs.RemoveListener(_OnEvent);
        HookFishEventArgs.RemoveListener(_OnEvent);
        HookFishUpgradeEventArgs.RemoveListener(_OnEvent);
    }

    static void InitBuff()
    {
        foreach (var fishId in HookModel.Instance.FishDatas.Keys)
            _PublishBuffs(fishId);
    }

    static void OnTimer()
    {
        // The timer ticks far more often than bait is due, and this test lets a tick through only
        // when the model reports a refresh.
        if (!HookModel.Instance.IsTimeRefreshed())
            return;

        // Tops bait up instead of adding a fixed amount. If the free count were 5, a player with 3
        // would get 2, and one with 7 would give -2 and keep all 7.
        var missing = HookDefine.FREE_BAIT_COUNT - CurrencyModelQuery.GetNumber(CurrencyType.Bait);
        if (missing > 0)
            CurrencyModel.Instance.EarnCurrency(CurrencyType.Bait, missing, "hook_ad_daily");
        HookModel.Instance.RefreshAdCount();
    }

    static void _UnlockFish(RoomData? room)
    {
        // A null room fails this pattern just as an unbuilt one does, so callers can pass on the
        // result of a lookup without a check.
        if (room is { IsBuilt: true })
            HookModel.Instance.UnlockFishRoom(room.DesignData.roomType);
    }

    // A source holds one buff, so each fish has a source of its own for each of its two.
    static void _PublishBuffs(int fishId)
    {
        var fish = HookModel.Instance.GetFishData(fishId);
        foreach (var (type, value) in (ReadOnlySpan<(BuffType, float)>)[fish.GetRevenueBuff(), fish.GetJoyBuff()])
        {
            // Publishing again after an upgrade reuses the same source, as it depends only on fish
            // and type. A value at or below the threshold writes nothing.
            if (value > GameDefine.FloatThreshold)
                BuffModel.Instance.UpdateBuff($"{HookDefine.BUFF_SOURCE}_{fishId}_{type}", type, value);
        }
    }

    void _OnEvent(object? sender, BaseEventArgs e)
    {
        switch (e)
        {
            case RoomUpgradeDoneEventArgs done:
                _UnlockFish(RoomModel.Instance.GetRoomData(done.RoomId));
                break;
            case HookFishEventArgs hooked:
                _PublishBuffs(hooked.FishId);
                break;
            case HookFishUpgradeEventArgs upgraded:
                _PublishBuffs(upgraded.FishId);
                break;
        }
    }
}
