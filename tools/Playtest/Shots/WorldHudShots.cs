/*
 * Stages what stands on the map itself: signs over guests, rooms and boats, and the boat preview.
 * Each method starts its own game, brings about the state and returns the game at the moment of
 * the picture. Guests and rooms use a deserted map of rank 3, while the boats use a rank 5 map
 * that plays on until the wanted moment comes. These shots set no Play, so they offer no steps for
 * a map that already runs.
 */
using Tollbrink.Content.Map;
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.World.Boats;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Effects;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Playtest.Shots;

/// <summary>What floats over the map and bursts on it, and the boat preview.</summary>
sealed class WorldHudShots : IShotList
{
    const int Beach = 104, Terrace = 105, Pond = 107;
    const float Spacing = 4.5f;

    static readonly string[] Emojis =
    [
        CustomerDefine.EmojiNoRest, CustomerDefine.EmojiCrowed, CustomerDefine.EmojiNoFish,
        CustomerDefine.EmojiNoBoat, CustomerDefine.EmojiAngry, CustomerDefine.EmojiSatisfy,
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("World_CustomerHuds", CustomerHuds),
        new("World_RoomSigns", RoomSigns),
        new("World_BoatSigns", BoatSigns),
        new("World_BoatPreview_Fishing", host => Preview(host, BoatStatus.Fishing)),
        new("World_BoatPreview_BackIn", host => Preview(host, BoatStatus.BackIn)),
    ];

    static TestGame CustomerHuds(HeadlessHost host)
    {
        var game = TestGame.Deserted(3, host);
        var plaza = Vector3.Lerp(MapCamera.CentreOf(Beach), MapCamera.CentreOf(Pond), 0.5f) + new Vector3(6, 0, 10);
        // One entry a guest, twelve in all with the six emojis. Guests are placed in the order of
        // the list, so moving an entry changes who stands beside whom.
        List<Action<CustomerEntityCtrl>> shows =
        [
            // Beside a guest who shows nothing, as its figure is wider than a guest's place in a row.
            customer => EffectController.Instance.ShowCash(customer.CashEffectPosition(), 1280),
            _ => { },
            .. Emojis.Select(emoji => (Action<CustomerEntityCtrl>)(customer => customer.DisplayEmoji(emoji))),
            // Not beside a bubble, which is wider than a guest's place and would reach over the bar's heart.
            customer => customer.ChangeEquip(false),
            customer => customer.DisplaySatisfy(0.33f, 0.66f),
            customer => customer.ProcessProgress(0.6f, _ => { }, showProgress: true),
            customer => customer.DisplayMessage("Ahoy!", 1),
        ];
        Look(game, plaza, 20);

        // In rows that fit between the HUD's side buttons, whatever the window's shape.
        var view = CameraController.Current.Owner;
        // Flattened to the ground, so that the rows behind don't sink with the camera's downward
        // look.
        var away = Vector3.Normalize(view.Forward with { Y = 0 });
        // The 20 repeats the size given to Look above, so the two must change together. At an
        // aspect of 16:9, 40 * 1.78 * 0.7 / 4.5 gives 11 columns and so 2 rows; at an aspect of 1
        // it gives 6 columns, again in 2 rows.
        var columns = Math.Min(shows.Count, (int)(2 * 20 * Camera.Aspect * 0.7f / Spacing));
        var rows = (shows.Count + columns - 1) / columns;
        foreach (var (index, show) in shows.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            // Centres the block on the plaza: of 11 columns the first stands 22.5 to the left and
            // the last as far to the right. Rows are two spacings, 9, apart, with row 0 nearest
            // the camera.
            var spot = plaza + view.Right * ((column - (columns - 1) / 2f) * Spacing) + away * ((row - (rows - 1) / 2f) * 2 * Spacing);
            var spike = new SpikeAssetData { Position = spot, Rotation = Angles.FromHeading(45) };
            // Where no guest is spawned, the place stays empty and the others keep theirs.
            if (CustomerController.Instance.SpawnCustomer(spike) is { } customer)
                show(customer);
        }

        game.RunFor(0.3);
        return game;
    }

    static TestGame RoomSigns(HeadlessHost host)
    {
        var game = TestGame.Deserted(3, host);
        var rooms = RoomController.Instance;
        Look(game, MapCamera.CentreOf(Terrace), MapCamera.UsualSize);
        RankModel.Instance.UpgradeRank();
        rooms.UpgradeRoom(Pond);
        rooms.GetRoomCtrl(Terrace)?.GetRoomUnitCtrl(10504)?.OnSelect(true);
        game.RunFor(5);
        // Left until last, as its effect has to be fresh in the picture, while the Pond's upgrade
        // has had 5 seconds to get going.
        rooms.UpgradeRoomUnit(Beach, 10401);

        // Past the resort value's half-second count-up, while it rests on the new figure.
        game.RunFor(0.8);
        return game;
    }

    static TestGame BoatSigns(HeadlessHost host)
    {
        var game = TestGame.AtRank(5, host);
        var skiff = BoatController.Instance.Boats[0];
        var sloop = BoatController.Instance.Boats[1];
        // An array of nulls: the sloop is given a schedule with no fish in any slot.
        sloop.BoatData.Schedule(new FishData?[BoatDefine.SlotCount]);
        RankModel.Instance.UpgradeRank();
        sloop.BoatData.GetCurUnitDatas().ForEach(unit => BoatController.Instance.UnlockBoatUnit(sloop.BoatData.DesignData.id, unit.id));
        // Both must hold at the same moment, since one picture has to show them together.
        game.RunUntil(() => CustomerModel.Instance.HasUnClaimExpCustomer() && skiff.Status == BoatStatus.Fishing, within: 600);
        Look(game, sloop.Body.Mod.Position + new Vector3(0, 0, -30), MapCamera.UsualSize);
        return game;
    }

    static TestGame Preview(HeadlessHost host, BoatStatus status)
    {
        var game = TestGame.AtRank(5, host);
        var sloop = BoatController.Instance.Boats[1];
        // The status alone isn't enough: the preview is loaded only once the sloop has guests
        // fishing too.
        game.RunUntil(() => sloop.Status == status && sloop.FishingCustomerDatas.Count > 0, within: 300);
        BoatController.Instance.LoadBoatPreviewMod(sloop.BoatData.DesignData.id);
        game.RunFor(2);
        return game;
    }

    /// <summary>
    /// Runs the game on after the move, so that a caller who reads the camera next, as CustomerHuds
    /// does, finds it in its new place.
    /// </summary>
    static void Look(TestGame game, Vector3 point, float size)
    {
        CameraController.Current.SwitchShots(CameraDefine.None, MapCamera.Over(point), size, duration: 0);
        game.RunFor(0.4);
    }
}
