namespace Tollbrink.Content.Fishes.Anatomy;

/// <summary>A species. Models are about a unit long about the origin, swim towards +z and show their best side to +x.</summary>
public abstract record Creature
{
    /// <summary>The top of the head.</summary>
    public abstract Vector3 Brow { get; }

    /// <param name="youth">0 for an adult, 1 for a big-eyed fry.</param>
    public abstract Shape Model(float youth = 0);

    /// <summary>An eye that looks out along +x.</summary>
    protected static Shape EyeOf(float radius, Color iris) => Group(
        Cylinder(iris, radius, radius * .7f).Up(-radius * .7f).Pitch(90),
        Decal.Oval(Ink, 1.36f * radius, 1.36f * radius, 10).At(-.1f * radius, 0, .002f),
        Decal.Oval(White, .5f * radius, .5f * radius).At(-.3f * radius, .3f * radius, .004f)).Turn(90);
}
