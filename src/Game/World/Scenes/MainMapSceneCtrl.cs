/*
 * Puts the map scene together in three steps. _AddModels takes the shared list from MapModels,
 * _AddControllers adds the controllers that run the resort and its offers, and _OnLoaded reports
 * the start, sets up notifications and sound, and shows the menu. _OnLoaded counts on the steps
 * before it, since it reaches NotificationController through its Instance.
 */
using Tollbrink.Game.Progression.Ads;
using Tollbrink.Game.Progression.Chests;
using Tollbrink.Game.Progression.Debugging;
using Tollbrink.Game.Progression.Guides;
using Tollbrink.Game.Progression.Hook;
using Tollbrink.Game.Progression.Offers;
using Tollbrink.Game.Progression.Offline;
using Tollbrink.Game.Progression.Players;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Progression.Store;
using Tollbrink.Game.Progression.Tasks;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Dialogs;
using Tollbrink.Game.Windows.MainMenu;
using Tollbrink.Game.Windows.MainMenu.Notify;
using Tollbrink.Game.Windows.Notices;
using Tollbrink.Game.World.Boats;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Effects;
using Tollbrink.Game.World.GameClock;
using Tollbrink.Game.World.Huds;
using Tollbrink.Game.World.Maker;
using Tollbrink.Game.World.Navigation;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.World.Scenes;

/// <summary>Assembles the living resort from its models and controllers.</summary>
public sealed class MainMapSceneCtrl : SceneCtrl
{
    const float ListenerDistance = 15;

    /// <summary>
    /// The list is kept in MapModels, where the order of loading matters; add a new model there,
    /// not here.
    /// </summary>
    protected override void _AddModels() => MapModels.AddTo(this);

    protected override void _AddControllers()
    {
        // The result is not used, so the call counts only for what it sets up, and it does so
        // before the first controller is added.
        PrivacyProcessor.GetInstance();
        AddController<PlayerController>();
        AddController<PurchaseController>();
        AddController<AdController>();
        AddController<MakerController>();
        AddController<RewardController>();
        AddController<EffectController>();
        AddController<GuideController>();
        AddController<NoAdController>();
        AddController<GMController>();
        AddController<RoomController>();
        AddController<ClockController>();
        AddController<FishController>();
        AddController<BoatController>();
        AddController<NavController>();
        AddController<CustomerController>();
        AddController<HudController>();
        AddController<MainTaskController>();
        AddController<OfflineController>();
        AddController<ChestController>();
        AddController<AdCouponController>();
        AddController<VipController>();
        AddController<GemPackController>();
        AddController<CashPackController>();
        AddController<RevenueBoostController>();
        AddController<AdGemController>();
        AddController<HookController>();
        // _OnLoaded calls InitNotification on this controller's Instance, so it has to stay in the
        // list.
        AddController<NotificationController>();
        AddController<GrowthFundController>();
        AddController<NewbeePackController>();
    }

    protected override Task _OnLoaded()
    {
        TrackUtil.ApplicationStartTrack();
        TrackUtil.TrackLogin("loading_complete");
        NotificationController.Instance.InitNotification();
        // A missing camera stops the load here with a clear message, before the listener is
        // attached and before any view is shown.
        var eye = WorldCamera ?? throw new InvalidOperationException("The map has no world camera.");
        // The listener follows the object that owns the camera, at ListenerDistance.
        SceneAudioListener.SetFollowTarget(eye.Owner, ListenerDistance);
        MainMenuView.Show();
        MainMenuNotifyView.Show();
        BannerNoticeView.Show();
        LostSavesNotice.ShowIfAny();
        // Nothing here is awaited, so the method returns a finished task. An exception above is
        // thrown straight at the caller instead of being stored in the task.
        return Task.CompletedTask;
    }
}
