/*
 * Lists what the game places for a room, all of it at the centre of the room's site. Shell and
 * Trigger make their models once, outside the builder, so that objects made from one mod share the
 * meshes; the models are also listed as HeavyModels. The signs refer by name to templates in
 * SignTemplates, and building and upgrading use the same one.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;
using Tollbrink.Engine.Pointer;

namespace Tollbrink.Content.Map.Building;

/// <summary>The mods of a room: its shell, and unless it is fixed, its plot, its trigger and the signs above it.</summary>
static class RoomMods
{
    internal const float HudHeight = 7;

    public static IEnumerable<Mod> Of(RoomPlan room)
    {
        yield return Shell(room);
        if (room.IsFixed)
            yield break;

        var overhead = room.Site.Centre with { Y = HudHeight };
        yield return Trigger(room);
        yield return Mod.Hud($"BuildHud_{room.Id}", overhead, "RoomBuildHud");
        yield return Mod.Hud($"UpgradeHud_{room.Id}", overhead, "RoomUpgradeHud");
        yield return Mod.Hud($"BuildingHud_{room.Id}", overhead, "RoomUpgradingHud");
        yield return Mod.Hud($"UpgradingHud_{room.Id}", overhead, "RoomUpgradingHud");
    }

    public static void MakeTappable(SceneObject target, Vector3 size)
    {
        // The centre is half the height up, so the box stands on its object's position: a height
        // of 4 reaches from 0 to 4.
        target.Add(new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0) });
        target.Add<ColliderObject>();
    }

    static Mod Shell(RoomPlan room)
    {
        var shell = Centred(room, RoomShells.Shell);
        var fineries = Array.ConvertAll(RoomShells.Fineries, finery => Centred(room, finery));
        var mod = Mod.Own("Room", $"Room_{room.Id}", room.Site.Centre, root =>
        {
            shell.AddTo(root, "Shell");
            var finery = root.AddChild("Finery");
            // RoomFinery shows children by index, so their order must follow the levels. Level 1
            // has no finery, hence the names from Level2 on: at level 3 the first two show.
            foreach (var (index, model) in fineries.Index())
                model.AddTo(finery, $"Level{index + 2}");
            // Without this component nothing hides the fineries, so a fixed room shows them all.
            if (!room.IsFixed)
                finery.Add(new RoomFinery { RoomId = room.Id });
        });
        return mod with { HeavyModels = [shell, .. fineries] };
    }

    static Mod Trigger(RoomPlan room)
    {
        var plot = Centred(room, BuildingSites.Plot);
        var mod = Mod.Own("Room", $"Trigger_{room.Id}", room.Site.Centre, root =>
        {
            MakeTappable(root, new(room.Site.Width, 2, room.Site.Depth));

            // The room hides the child of this name once it is built.
            plot.AddTo(root, "Plot");
        });
        return mod with { HeavyModels = [plot] };
    }

    /// <summary>
    /// Shapes are drawn about the room's origin but stand at the site's centre. With the origin at
    /// x = 10 and the centre at 14, the shift is -4, which brings the shape back to 10.
    /// </summary>
    static Model Centred(RoomPlan room, Func<RoomPlan, Shape> draw) => new(() => draw(room).At(room.Origin.Position - room.Site.Centre));
}
