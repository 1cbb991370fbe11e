/*
 * Builds the coupon models from one upright ticket, used singly or spread by Fan and set in a pail
 * or coffer. Tickets are centred on the origin, so a roll spins one about its own middle until it
 * has been moved. BySize lists the builders in the order in which PackPictures matches them to the
 * pack ids.
 */
namespace Tollbrink.Content.Packs;

/// <summary>The three coupon packs: a pair of tickets, a pailful and a coffer.</summary>
static class CouponPacks
{
    static readonly Color Paper = Rgb(0xFFB347);

    public static Func<Shape>[] BySize => [Few, Pailful, Hoard];

    /// <summary>
    /// Three tickets, rolled by -44, -22 and 0 degrees. The shift of -0.9 comes first, so they
    /// pivot near their right ends and spread at the left, each 0.25 in front of the last.
    /// </summary>
    static Shape Few() => Many(3, i => Ticket(i).At(-0.9f, 0, 0).Roll(-44 + 22 * i).At(0, 0, 0.25f * i)).Pitch(-14);

    static Shape Pailful() =>
        Vessels.Pail() + Fan(5, 17).Scale(0.8f).Up(1.2f) + Ticket().Scale(0.75f).Pitch(-24).Roll(-10).At(-0.9f, 0.65f, 1.9f);

    static Shape Hoard() => Group(
        Vessels.Coffer(Coral),
        Fan(7, 18).At(0, 1.5f, -0.3f),
        Ticket(1).Scale(0.8f).Pitch(-20).Roll(16).At(1, 2.4f, 0.7f),
        Ticket().Scale(0.8f).Pitch(-20).Roll(-14).At(-1, 2.4f, 0.9f),
        Ticket().Scale(0.8f).Pitch(-28).Roll(8).At(1.5f, 0.7f, 2.3f),
        Ticket(1).Scale(0.8f).Pitch(-28).Roll(-10).At(-1.6f, 0.7f, 2.3f));

    /// <summary>2.6 by 1.5 about its middle, upright. Neighbours take different shades.</summary>
    static Shape Ticket(int shade = 0)
    {
        (float X, float Y)[] end =
            [(1.3f, -0.75f), (1.3f, -0.26f), (1.12f, -0.18f), (1.04f, 0), (1.12f, 0.18f), (1.3f, 0.26f), (1.3f, 0.75f)];
        // Negating both coordinates is a half turn, so the second seven points carry on round the
        // outline from (-1.3, 0.75). Mirroring x alone would run them the wrong way and cross the
        // card.
        var card = Plate(shade % 2 == 0 ? Paper : Gold.Lighter(0.1f), 0.08f, [.. end, .. end.Select(point => (-point.X, -point.Y))]);
        // The dark copy is larger but thinner than the card, so it shows only as a rim. The white
        // and cream pieces are thicker than the card and stand out on both faces.
        return Group(
            card.Paint(Orange.Darker(0.35f)).Scale(1.05f, 1.09f, 0.6f),
            card,
            Plate(White, 0.14f, (0.55f, -0.4f), (0.55f, 0.4f), (-0.2f, 0)),
            Box(Cream, 0.08f, 0.16f, 0.12f).At(-0.62f, -0.6f, 0).Repeat(4, 0, 0.35f, 0));
    }

    static Shape Fan(int count, float degreesApart) => Many(count, i =>
    {
        var fromMiddle = i - (count - 1) / 2f;
        // The 0.18 step in depth exceeds the ticket's greatest thickness of 0.14, so neighbours do
        // not cut into each other.
        return Ticket(i).Roll(90).At(0, 1.9f, -0.18f * Math.Abs(fromMiddle)).Roll(fromMiddle * degreesApart);
    });
}
