/*
 * Adds the models that a map scene needs, in the order in which they may depend on each other.
 * MainMapSceneCtrl calls AddTo from its own _AddModels. Game code then reaches models through
 * their static Instance, as the rooms do with ClockModel and FeatureModel.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Model.Offline;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Model.Vip;

namespace Tollbrink.Game.World.Scenes;

/// <summary>The models of every map scene.</summary>
public static class MapModels
{
    /// <summary>The order matters: while a model loads, it can use only those before it.</summary>
    public static void AddTo(SceneCtrl scene)
    {
        // Being first, this model can use no other in the list while it loads, and each one below
        // can use it.
        scene.AddModel<PlayerModel>();
        scene.AddModel<BuffModel>();
        scene.AddModel<NoAdModel>();
        scene.AddModel<GuideModel>();
        scene.AddModel<FeatureModel>();
        // Put a new model below those it reads while loading. RoomModel, for example, can use
        // FeatureModel at that point but not ClockModel, which comes four places later.
        scene.AddModel<RoomModel>();
        scene.AddModel<CustomerModel>();
        scene.AddModel<RankModel>();
        scene.AddModel<CurrencyModel>();
        scene.AddModel<ClockModel>();
        scene.AddModel<FishModel>();
        scene.AddModel<BoatModel>();
        scene.AddModel<MainTaskModel>();
        scene.AddModel<OfflineModel>();
        scene.AddModel<ChestModel>();
        scene.AddModel<AdCouponPackModel>();
        scene.AddModel<VipModel>();
        scene.AddModel<GemPackModel>();
        scene.AddModel<CashPackModel>();
        scene.AddModel<RevenueBoostModel>();
        scene.AddModel<AdGemModel>();
        scene.AddModel<HookModel>();
        scene.AddModel<GrowthFundModel>();
        scene.AddModel<NewbeePackModel>();
    }
}
