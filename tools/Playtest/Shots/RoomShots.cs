/*
 * Stages the windows of a room in its different states, such as locked, ready for an upgrade or at
 * work. Each shot first brings the models into the state it needs and only then opens the window,
 * in most cases through Open. StartWork is shared by the shots that need an upgrade already
 * running.
 */
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Windows.Rooms;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Playtest.Shots;

sealed class RoomShots : IShotList
{
    const int Reception = 103, Beach = 104, Spa = 106, Pond = 107, Shop = 109;

    public IEnumerable<Shot> Shots =>
    [
        Shot.AtRank(nameof(RoomUpgradeView), 4, _ => Open(Beach, 10402)),
        Shot.AtRank("RoomUpgradeView-Guests", 9, game =>
        {
            Open(Pond);
            game.Click("CustomerTab");
            game.Click("CustomerRating8");
        }),
        Shot.AtRank("RoomUpgradeView-NoPower", 9, _ =>
        {
            // Makes the cost equal to the supply, so that no power is left over when the window
            // opens.
            RoomModel.Instance.Property.powerCost = RoomModel.Instance.Property.powerAdd;
            Open(Spa);
        }),
        Shot.AtRank("RoomUpgradeView-Locked", 2, _ => Open(Beach, 10406)),
        Shot.AtRank("RoomUpgradeView-Top", 10, _ => Open(Beach)),
        Shot.AtRank("RoomUpgradeView-Ready", 3, _ =>
        {
            TestGame.RaiseUnitsToCap(Reception);
            Open(Reception);
        }),
        Shot.AtRank("RoomUpgradeView-Upgrading", 3, game =>
        {
            TestGame.RaiseUnitsToCap(Pond);
            StartWork(game, Pond);
            Open(Pond, 10705);
        }),
        Shot.AtRank(nameof(RoomBuildingView), 3, _ =>
        {
            // Only the rank goes up here: without StartWork, the window shows the Shop before its
            // building begins.
            RankModel.Instance.UpgradeRank();
            Open(Shop);
        }),
        Shot.AtRank("RoomBuildingView-Building", 3, game =>
        {
            StartWork(game, Shop);
            Open(Shop);
        }),
        Shot.AtRank(nameof(UpgradeSpeedupView), 3, game =>
        {
            StartWork(game, Shop);
            UpgradeSpeedupView.ShowView();
        }),
    ];

    /// <summary>
    /// Callers that want no particular unit leave unitId at 0.
    /// </summary>
    static void Open(int roomId, int unitId = 0) => RoomController.Instance.TryOpenRoomView(roomId, unitId);

    /// <summary>
    /// The rank goes up first, so that the room's upgrade is asked for at the new rank. Pond's
    /// caller also raises its units to the cap beforehand.
    /// </summary>
    static void StartWork(TestGame game, int roomId)
    {
        RankModel.Instance.UpgradeRank();
        RoomModel.Instance.UpgradeRoom(roomId);
        game.RunFor(9);
    }
}
