namespace Tollbrink.Content.People;

/// <summary>The size of a torso. Legs and heads are one size for all, so one set of clips and one seat height suit everybody.</summary>
public readonly record struct Physique(float Width, float Height, float Depth, float Belly = 0)
{
    public const float HipHeight = .85f;
    public const float ArmLength = .72f;

    public static Physique Small => new(.8f, .58f, .56f);

    public static Physique Slim => new(.8f, .9f, .54f);

    public static Physique Average => new(.94f, .88f, .64f);

    public static Physique Tall => new(.9f, 1.2f, .56f);

    public static Physique Round => new(1.06f, .95f, .8f, Belly: .36f);

    public Vector3 Neck => new(0, Height - .06f, 0);

    public Vector3 Shoulder => new(Width / 2 + .1f, Height - .16f, 0);

    public Vector3 Hip => new(Width / 4, 0, 0);

    /// <summary>Where badges and buttons lie.</summary>
    public float Front => (Depth + Belly) / 2 + .012f;

    /// <summary>A torso rising from the hips, with its hem in a colour of its own.</summary>
    public Shape Torso(Color top, Color hem) => Loft(
        (ring, _) => ring == 0 ? hem : top,
        Section(-.12f, Belly / 3), Section(.14f, Belly), Section(Height * .72f, Belly), Section(Height, -.16f));

    /// <summary>A flat patch on the chest, in (x, y) from the hips.</summary>
    public Shape Bib(Color color, params (float X, float Y)[] outline) => Decal.Polygon(color, outline).At(0, 0, Front);

    /// <summary>The skirt of a coat or an apron.</summary>
    public Shape Skirt(Color color, float length) => Loft(color, Section(-length, Belly + .24f), Section(.16f, Belly + .06f));

    Vector3[] Section(float y, float swell)
    {
        var (x, z) = ((Width + swell) / 2, (Depth + swell) / 2);
        return [new(.68f * x, y, z), new(x, y, 0), new(.68f * x, y, -z), new(-.68f * x, y, -z), new(-x, y, 0), new(-.68f * x, y, z)];
    }
}
