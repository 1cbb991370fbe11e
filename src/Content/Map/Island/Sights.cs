using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;
using static Tollbrink.Content.Map.Props.BeachThings;

namespace Tollbrink.Content.Map.Island;

/// <summary>Something set out by hand outside the town. Nothing wild grows within its radius.</summary>
sealed record Sight(Pose Pose, float Radius, Func<Shape> Draw);

/// <summary>The huts, boats and parasols around the town.</summary>
static class Sights
{
    public static readonly Sight[] All =
    [
        // The village behind the town, the mountain's pool and the light on the cape.
        new(new(-252, -22, 90), 7, StrawHut),
        new(new(-263, -38, 60), 7, StrawHut),
        new(new(-250, -54, 90), 7, StrawHut),
        new(new(-168, -120, 10), 7, StrawHut),
        new(new(-151, -118, -10), 7, StrawHut),
        new(new(-255, -88), 8, MountainPool),
        new(new(-268, 12), 8, () => Attractions.StripedTower(11)),

        // The garden behind the waiting hall.
        new(new(-118.5f, -30.5f), 4, () => Plants.Palm(5.5f, 2)),
        new(new(-127, -31.6f), 6, () => StreetFurniture.FlowerBed(11, 3).Draw(Look.Plain)),
        new(new(-136, -30.5f), 4, () => Plants.Palm(6.5f, 6)),

        // The bathing beach.
        .. new Color[] { Coral, Shallows, Gold, Violet }
            .Select((color, i) => new Sight(new(-67.5f, -68 + 5 * i, 90), 4, () => BathingHut(color))),
        new(new(-59.5f, -44), 3, () => Sunspot(Coral)),
        new(new(-59, -62), 3, () => Sunspot(Blue)),
        new(new(-66, -30), 4, () => Sunspot(Teal) + BeachBall().At(0, 0, 4.5f)),
        new(new(-94, 10), 3, () => Sunspot(Orange)),
        new(new(-83, 9), 3, () => Sunspot(Violet)),
        new(new(-66, -96, 110), 3, () => Dinghy(Gold)),

        // The fishermen's beach, between the piers.
        new(new(-108, 11, 20), 3, () => Dinghy(Coral)),
        .. Harbour.Berths.Select(berth => new Sight(new(berth.Pier.West - 12, 7.4f), 6, berth.Index % 2 == 0 ? DryingNet : LobsterPots)),
        new(new(-246, 13, -30), 3, () => Dinghy(Blue)),
    ];

    static Shape MountainPool() => Group(
        Disc(Sand, 6.4f).Up(.03f),
        Disc(Fittings.Water, 5.6f).Up(.06f),
        Many(8, i => Plants.Rock(.7f + .5f * Noise.At(i), i).At(0, 0, 6).Turn(i * 32 - 67)),
        Plants.Reeds().At(3.4f, 0, -2));
}
