/*
 * Loads the map scene and looks in it for the camera, the satisfaction board and the cruise and
 * boat routes. All lookups go through Stage, so they must come after the load and before the
 * unload at the end of Check. Routes builds the path of each leg from a prefix and requires a
 * spline there.
 */
using Tollbrink.Engine.Splines;
using Tollbrink.Game.World.Customers;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>The map has every object that the game finds by name. A boat's routes would be missed only at its upgrade, hours in.</summary>
public sealed class SceneRules : ILintRules
{
    public void Check(ShippedTables tables, LintReport report)
    {
        var map = report.At("src/Content/Map");
        // Without the scene every lookup below would fail too, so one fault is reported and the
        // rest is skipped.
        if (!map.Require(Stage.Load(TestGame.MapSceneName) is not null, "there is no such scene"))
            return;

        map.Require(Stage.FindTagged(SceneDefine.WORLD_CAMERA_TAG)?.Get<CameraController>() is not null, "there is no world camera");
        map.Require(Stage.Find(CustomerSatisfyBoard.ObjectName)?.Get<CustomerSatisfyBoard>() is not null, "there is no satisfaction board");
        Routes(map, "Enter_Cruise_Spline", "In", "Out");
        Routes(map, "Exit_Cruise_Spline", "In", "Out");
        foreach (var (position, boat) in tables.Boats.Values.Index())
        {
            // Paths use the boat's place in the table, counted from 1, and not its id. The second
            // boat at level 3 needs BoatSpine2/lv3/Spline_Out, and the same with _In and _Park.
            for (var level = 1; level <= boat.maxLevel; level++)
                Routes(report.Row("Map1/Boat", boat.id), $"BoatSpine{position + 1}/lv{level}/Spline", "Out", "In", "Park");
        }

        Stage.Unload(TestGame.MapSceneName);
    }

    static void Routes(LintRow row, string prefix, params string[] legs)
    {
        foreach (var path in legs.Select(leg => $"{prefix}_{leg}"))
            row.Require(Stage.Find(path)?.Get<SplinePath>() is not null, $"the map has no route '{path}'");
    }
}
