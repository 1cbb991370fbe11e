namespace Tollbrink.Content.Map.Layout;

/// <summary>The town plan: three rows of four rooms, north of the harbour. Every edge is on the paving's grid of 2.</summary>
static class Sites
{
    public static readonly Area ArrivalPier = new(-106, -106, -78, -80);
    public static readonly Area HarbourGrill = new(-148, -108, -114, -80);
    public static readonly Area PowerYard = new(-190, -106, -156, -80);
    public static readonly Area Aquarium = new(-232, -108, -198, -80);

    public static readonly Area Reception = new(-106, -72, -78, -40);
    public static readonly Area PalmBeach = new(-148, -72, -114, -40);
    public static readonly Area GardenTerrace = new(-190, -72, -156, -40);
    public static readonly Area LagoonSpa = new(-238, -72, -198, -40);

    public static readonly Area DeparturePier = new(-106, -32, -78, -4);
    public static readonly Area WaitingHall = new(-138, -26, -114, -4);
    public static readonly Area Square = new(-170, -34, -140, -4);
    public static readonly Area PracticePond = new(-204, -32, -170, -4);
    public static readonly Area TackleShop = new(-238, -28, -212, -4);

    public static readonly Pose Fountain = new(-155, -16);

    public static readonly Area Quay = new(-238, -4, -72, 4);

    /// <summary>Each keeps 2 off the back walls beside it, which would hide the walkers otherwise.</summary>
    public static readonly Area[] Streets =
    [
        new(-238, -40, -72, -34),
        new(-232, -80, -72, -74),
        new(-92, -74, -84, -72),
        new(-78, -80, -72, -4),
        new(-114, -108, -108, -4),
        new(-156, -108, -150, -34),
        new(-198, -108, -192, -34),
        new(-212, -34, -206, -4),
        Square,
    ];
}
