/*
 * Loads the customers' animators and the boats' models, and checks in them the names that the
 * tables and CustomerDefine lead to. Inspect lends an asset to a callback and releases it
 * afterwards, so nothing may keep the asset beyond that call. For boats the callback makes an
 * instance of the template, since parts and seats are found by path inside it, and destroys it
 * before the release.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.World.Boats;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>Customers have every animation state, and boats every part and seat, that the game looks up by name.</summary>
public sealed class ModelRules : ILintRules
{
    public void Check(ShippedTables tables, LintReport report)
    {
        foreach (var kind in tables.Customers.Values)
            Inspect<AnimationGraph>(kind.animator, graph => CheckStates(graph, report.Row("Global/Customer", kind.id)));

        // Seat paths use the boat's place in the table, counted from 1, and not its id, so
        // reordering the rows changes which paths are expected.
        foreach (var (position, boat) in tables.Boats.Values.Index())
        {
            // Entry 0 is skipped and the index serves as the level, so mods[1] is the model of
            // level 1.
            foreach (var (level, address) in boat.mods.Index().Skip(1))
            {
                Inspect<Template>(address, template =>
                {
                    var model = template.Instantiate();
                    var row = report.Row("Map1/Boat", boat.id);
                    CheckParts(model, tables.UnitsOf(boat).Where(unit => unit.boatLevel == level), row);
                    CheckSeats(model, "Customer", position + 1, level, boat.customerSeatCount, row);
                    CheckSeats(model, "Fishing", position + 1, level, boat.customerFishingCount, row);
                    // The instance has to go before Inspect releases the template from which it
                    // was made.
                    model.DestroyNow();
                });
            }
        }
    }

    static void CheckStates(AnimationGraph graph, LintRow row)
    {
        foreach (var state in CustomerDefine.AnimationInfos.Values.SelectMany(states => states).Distinct())
            row.Require(graph.States.ContainsKey(state), $"its animator has no state '{state}'");
    }

    static void CheckParts(SceneObject model, IEnumerable<BoatUnitDesignData> units, LintRow row)
    {
        row.Require(model.Find("Boat_Mod")?.Get<Animator>() is not null, $"{model.Name} has no animator to pop it");
        foreach (var part in units.Select(unit => unit.mod).Append("Boat_Body/FlareSharpGreen"))
            row.Require(model.Find($"Boat_Mod/{part}") is not null, $"{model.Name} has no '{part}'");
    }

    static void CheckSeats(SceneObject model, string kind, int index, int level, int[] counts, LintRow row)
    {
        // Counts begin at level 1, unlike mods, hence the minus one. A missing entry gives 0, and
        // then no seat is looked for. For the second boat at level 3, counts[2] = 2 asks for
        // Customer/Boat_2_3_Customer_1 and Customer/Boat_2_3_Customer_2.
        foreach (var number in Enumerable.Range(1, counts.ElementAtOrDefault(level - 1)))
        {
            var path = $"{kind}/Boat_{index}_{level}_{kind}_{number}";
            // A missing object, a missing seat component and a null animator all end as an empty
            // string, so the one lookup below covers them together with an unknown action.
            var action = model.Find(path)?.Get<BoatCustomerSeat>()?.animator ?? "";
            row.Require(CustomerDefine.AnimationInfos.ContainsKey(action), $"{model.Name} has no seat with an action at '{path}'");
        }
    }

    // A missing asset is the address rules' to report.
    static void Inspect<T>(string address, Action<T> check) where T : class
    {
        if (AssetCatalog.TryLoad<T>(address) is not { } asset)
            return;
        check(asset);
        AssetCatalog.Release(asset);
    }
}
