/*
 * Holds the island's fixed layout, from which the other map code reads coast, town block, islets
 * and hills, and answers how high the ground is at a point by combining Hill.HeightAt with the
 * shore's slope.
 */
using Tollbrink.Content.Map.Layout;

namespace Tollbrink.Content.Map.Island;

/// <summary>The shape of the island, its hills and the islets around it.</summary>
static class Geography
{
    public static readonly Shore Coast = new(220,
        (-62, -6), (-63, 9), (-78, 16), (-102, 18), (-130, 14), (-160, 13), (-190, 14), (-220, 14), (-244, 20), (-262, 32), (-282, 27),
        (-288, 6), (-280, -18), (-290, -44), (-312, -70), (-318, -104), (-304, -140), (-278, -168), (-242, -186), (-206, -180),
        (-180, -158), (-156, -138), (-128, -127), (-100, -120), (-76, -118), (-62, -106), (-59, -86), (-52, -66), (-53, -44), (-61, -24));

    /// <summary>The block that the rooms and streets fill.</summary>
    public static readonly Area Town = new(-238, -108, -72, 4);

    public static readonly Shore[] Islets = [Shore.Round(-92, 78, 13), Shore.Round(-286, 78, 15), Shore.Round(-8, -122, 11)];

    public static readonly Hill Mountain = new(-273, -123, 36, Terraces: 5);

    /// <summary>
    /// Must stay below Mountain: static fields are set in textual order, and an earlier Hills would
    /// copy an empty hill with no terraces.
    /// </summary>
    public static readonly Hill[] Hills =
        [Mountain, new(-232, -150, 26, 3), new(-284, -76, 21, 2), new(-194, -140, 18, 2), new(-268, 12, 9, 1)];

    /// <summary>
    /// Where hills overlap the highest wins, so two terraces up gives 8.8. Off the hills the
    /// shore's slope decides, at most -.06, which lets callers read a height above 0 as "on a
    /// hill".
    /// </summary>
    public static float HeightAt(Vector3 point) =>
        Hills.Select(hill => hill.HeightAt(point)).Where(height => height > 0).DefaultIfEmpty(Shore.HeightAt(Coast.Inland(point))).Max();
}
