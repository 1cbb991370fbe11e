namespace Tollbrink.Content.Boats;

/// <summary>One boat at one level: its bare body, and the nine fittings of all its levels where they would stand on this one.</summary>
sealed record BoatDesign(int Level, Seating Seating, Shape Body, Fitting[] Fittings)
{
    public const int Levels = 3;
    public const int FittingsALevel = 3;

    /// <summary>The body with what was bought for the levels before.</summary>
    public Shape AsLaunched => Body + Group(Fittings[..Bought].Select(fitting => fitting.InPlace));

    public Fitting[] ForSale => Fittings[Bought..(Bought + FittingsALevel)];

    public Shape FullyFitted => AsLaunched + Group(ForSale.Select(fitting => fitting.InPlace));

    int Bought => (Level - 1) * FittingsALevel;
}

/// <summary>A boat unit: a piece of gear, named as the boat unit table names it.</summary>
sealed record Fitting(string Name, Shape Model, Vector3 At, Shape? Sample = null)
{
    public Shape InPlace => Model.At(At);

    /// <summary>What its icon shows: a sample stands in for a model that is too long or thin to read.</summary>
    public Shape Likeness => Sample ?? Model;
}
