namespace Tollbrink.Content.Boats;

/// <summary>Rows of benches facing the bow. The benches, the places on them and the anglers' places at the rail all come from it.</summary>
sealed record Seating(Hull Hull, int Count, int Abreast, float FromZ)
{
    const float RowPitch = 2.1f;
    const float PlaceWidth = 1.7f;

    int Rows => (Count + Abreast - 1) / Abreast;

    /// <summary>Where the deck is clear again ahead of the front row.</summary>
    public float Front => FromZ + (Rows - 1) * RowPitch + 1.2f;

    public IEnumerable<Vector3> Seats =>
        Enumerable.Range(0, Count).Select(i => Hull.OnDeck(((Abreast - 1) / 2f - i % Abreast) * PlaceWidth, RowZ(i / Abreast)));

    /// <summary>Starboard and port in turn, in the gaps between the rows for as long as they last.</summary>
    public IEnumerable<(Vector3 At, float Heading)> FishingPlaces => Enumerable.Range(0, Count).Select(i =>
    {
        var side = i % 2 == 0 ? 1 : -1;
        var pairs = (Count + 1) / 2;
        var z = float.Lerp(FromZ - 1.1f, Front - .1f, i / 2 / (pairs - 1f));
        return (Hull.OnDeck(side * (Hull.HalfWidth(z) - .95f), z), side * 90f);
    });

    public Shape Benches(Color frame, Color cushion)
    {
        var width = Abreast * PlaceWidth;
        var bench = Group(
            Box(frame, width - .3f, .6f, .7f),
            Box(cushion, width, .2f, 1).Up(.6f),
            Box(cushion, width, .6f, .18f).At(0, .8f, -.6f));
        return Many(Rows, row => bench.At(Hull.OnDeck(0, RowZ(row))));
    }

    float RowZ(int rowFromFront) => FromZ + (Rows - 1 - rowFromFront) * RowPitch;
}
