namespace Tollbrink.Content.Fishes.Anatomy;

/// <summary>A mouth, and the bill that may grow from it.</summary>
/// <param name="Length">How far along it reaches.</param>
/// <param name="Gape">How far open it is, as a share of the head's depth.</param>
/// <param name="Teeth">On each side of each jaw.</param>
/// <param name="Bill">How far the bill stands out ahead of the snout.</param>
public sealed record Jaws(float Length, float Gape = .16f, int Teeth = 0, float Bill = 0)
{
    public Shape On(FishBody body, Color bill)
    {
        var mouth = body.Paint(Rgb(0x5A2434), 5, 2, (u, v) => (Length * u * u, Lip(u * u, 2 * v - 1)));
        var gums = body with { Lift = body.Lift + .004f };
        var teeth = Many(2 * Teeth, i => gums.Paint(White, 1, 1, (u, v) =>
        {
            var jaw = i % 2 * 2 - 1;
            var share = (i / 2 + .5f + i % 2 * .5f + (u - .5f) * (1 - v) * .8f) / (Teeth + 1.5f);
            return (Length * share, Lip(share, jaw * (1 - 1.1f * v)));
        }));
        var spear = Tube(
            bill, [new(0, .008f, .44f), new(0, .006f, .53f), new(0, .004f, .5f + Bill)], t => .026f - .022f * MathF.Sqrt(t), sides: 4);
        return Group(mouth, teeth, spear.If(Bill > 0));
    }

    /// <summary>The mouth dips as it runs back, closes to its corner, and there turns up a little into a smile.</summary>
    float Lip(float share, float jaw) => -.12f - .5f * share + .26f * share * share + jaw * Gape * (1 - .92f * share * share);
}
