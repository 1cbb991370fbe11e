/*
 * Lists what the game places at a berth, a tappable boat trigger and three signs, and builds the
 * VIP pavilion with its gift marker. Signs refer by name to templates that SignTemplates
 * registers, while the trigger and the pavilion bring builders of their own.
 */
using Tollbrink.Content.Huds;
using Tollbrink.Content.Map.Layout;
using Tollbrink.Game.Windows.Subscriptions;

namespace Tollbrink.Content.Map.Building;

/// <summary>The mods of the berths and of the square.</summary>
static class HarbourMods
{
    const float HudHeight = 10;

    /// <summary>Towards the right of the screen, so that the upgrade sign can stand beside either of the others.</summary>
    static readonly Vector3 Aside = new(-4.2f, 0, 4.2f);

    public static IEnumerable<Mod> Of(Berth berth)
    {
        var mooring = berth.Mooring(2).Position;
        // Sets the height outright, whatever the mooring's own is. The sailing and dock signs
        // share this spot.
        var overhead = mooring with { Y = HudHeight };
        return
        [
            Mod.Own("Boat", $"Trigger_{berth.BoatId}", mooring, root => RoomMods.MakeTappable(root, new(13, 4, 24))),
            Mod.Hud($"UpgradeHud_{berth.BoatId}", overhead + Aside, "BoatUpgradeHud"),
            Mod.Hud($"SailingHud_{berth.BoatId}", overhead, "BoatFishingHud"),
            Mod.Hud($"DockHud_{berth.BoatId}", overhead, "BoatDockHud"),
        ];
    }

    public static Mod Vip(string id, Look look)
    {
        var pavilion = ResortPlan.VipPavilion;
        var model = new Model(() => pavilion.Piece.Draw(look));
        return Mod.Own("Vip", id, pavilion.Pose.Position, root =>
        {
            model.AddTo(root, "Pavilion");
            RoomMods.MakeTappable(root, new(7));
            var marker = root.AddChild("VipGiftHud");
            marker.LocalPosition = new(0, HudHeight, 0);
            SignTemplates.VipGift(marker);
            // Require needs the ColliderObject that MakeTappable added above. The marker has none,
            // so clicks on it climb to this one too.
            root.Add(new VipEntityView(root.Require<ColliderObject>(), marker));
        });
    }
}
