using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;
using static Tollbrink.Content.Modelling.Palette;

namespace Tollbrink.Content.Map.Rooms;

/// <summary>The yard that powers the resort. No guest comes here.</summary>
static class PowerYard
{
    public static readonly RoomPlan Plan = new(101, Sites.PowerYard)
    {
        Style = new(Orange, Emblems.Bolt, area => Floors.Flagged(area, Rgb(0xD9DCD6), 3.3f, .08f), Walls.Corrugated, _ => Borders.Rails(Gold)),
        Gates = [new(Side.South, 24, 30)],
        Units =
        [
            new(10101, Machines.Generator, new Pose(26, 17)),
            new(10102, Mills.Windmill, new Pose(6.5f, 6, 45)),
            new(10103, Machines.SolarPanels, new Pose(21, 5.5f)),
            new(10104, Machines.Batteries, new Pose(16, 20.5f)),
            new(10105, Mills.WaterWheel, new Pose(5, 19, 90)),
        ],
        Fixtures = [new(Tackle.Stock, new(30, 3)), new(StreetFurniture.Cargo, new(14, 12.5f))],
    };
}
