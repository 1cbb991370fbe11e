/*
 * Looks up what the map tables name and reports what cannot be found. Check fetches the map layout
 * once, has its prefabs checked, and then walks rooms, units, boats and the VIP row. Its local
 * function Placed finds each named mod among the layout's keys, and so has to sit where it can see
 * the layout; Shown needs only the row and deals with pictures and camera size.
 */
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Vip;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>Every mod that a table names has a place and a template, and what a window shows has a picture and a camera shot.</summary>
public sealed class MapRules : ILintRules
{
    public void Check(ShippedTables tables, LintReport report)
    {
        var layout = tables.Local<MapAssetDataTable>();
        foreach (var mod in layout.Infos.Values)
            report.At("src/Content/Map", mod.ID).Assets(mod.PrefabPath);

        foreach (var room in tables.Rooms.Values)
        {
            var row = report.Row("Map1/Room", room.id);
            Placed(row, [.. room.mods, room.triggerMod, room.buildHud, room.upgradeHud, room.buildingHud, room.upgradingHud]);
            Shown(row, room.cameraSize, room.icon, room.preview);
        }
        foreach (var unit in tables.Units.Values)
        {
            var row = report.Row("Map1/RoomUnit", unit.id);
            Placed(row, [.. unit.mods, unit.placehold]);
            Shown(row, unit.cameraSize, unit.icon);
        }
        foreach (var boat in tables.Boats.Values)
        {
            var row = report.Row("Map1/Boat", boat.id);
            Placed(row, boat.triggerMod, boat.upgradeHud, boat.sailingHud, boat.dockHud);
            Shown(row, boat.cameraSize);
        }
        var vip = tables.Global<VipDesignDataTable>().value;
        Placed(report.Row("Global/Vip"), vip.enableMod, vip.disableMod);

        void Placed(LintRow row, params string[] mods)
        {
            // An empty name means that the row uses no such mod, so it is passed over. Distinct
            // keeps a mod that several levels share from being looked up and reported once per
            // level.
            foreach (var mod in mods.Distinct().Where(mod => mod.Length > 0))
                row.Require(layout.Infos.ContainsKey(mod), $"the map has no place for '{mod}'");
        }
    }

    static void Shown(LintRow row, float cameraSize, params string[] pictures)
    {
        // Zero fails as well, so a size that was left unset is reported.
        row.Require(cameraSize > 0, "the map has no camera shot for it");
        row.Assets(pictures);
    }
}
