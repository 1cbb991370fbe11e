/*
 * Lays out the power yard as a RoomPlan, with floor ducts that trace the wiring between its
 * machines. Ducts, the units and the transformer hold their places separately, so moving a machine
 * means moving its duct as well.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Rooms;

/// <summary>The yard that powers the resort. No guest comes here.</summary>
static class PowerYard
{
    /// <summary>
    /// Each run gives its two corners as x, z, x, z. The first is the trunk, at z = 12 through the
    /// transformer at (16, 12). The third, for instance, drops from it at x = 26 to z = 14, towards
    /// the generator at (26, 17).
    /// </summary>
    static readonly Area[] Ducts =
        [new(6.5f, 11.6f, 26.4f, 12.4f), new(6.1f, 8, 6.9f, 16), new(25.6f, 12, 26.4f, 14), new(15.6f, 7, 16.4f, 18)];

    /// <summary>
    /// Emblem is a lambda here, since the bolt has to be painted before it is handed over.
    /// </summary>
    public static readonly RoomPlan Plan = new(101, Sites.PowerYard)
    {
        Style = new(
            Accent: Orange,
            Emblem: () => Emblems.Bolt().Paint(Ink),
            Floor: Floor,
            Wall: Walls.Corrugated,
            Border: _ => Borders.Rails(Gold)),
        Gates = [new(Side.South, 24, 30)],
        Units =
        [
            new(10101, Machines.Generator, new Pose(26, 17)),
            new(10102, Mills.Windmill, new Pose(6.5f, 6, 45)),
            new(10103, Machines.SolarPanels, new Pose(21, 5.5f)),
            new(10104, Machines.Batteries, new Pose(16, 20.5f)),
            new(10105, Mills.WaterWheel, new Pose(5, 19, 90)),
        ],
        Fixtures =
        [
            new(Machines.Transformer, new(16, 12)),
            new(Tackle.Stock, new(30, 3)),
            new(Machines.CableDrums, new(31, 9.5f)),
            new(StreetFurniture.Cargo, new(9.5f, 24)),
        ],
    };

    /// <summary>Concrete, with a cable duct from each machine's place to the transformer.</summary>
    static Shape Floor(Area area) => Floors.Flagged(area, Rgb(0xE2E3DA), 3.3f, .08f)
        + Group(Ducts.Select(run => Tile(Gold, run.Width, run.Depth).At(run.Centre).Up(.015f)));
}
