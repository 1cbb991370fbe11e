/*
 * Builds an upright fish from one table: Spine gives the trunk its path and radii, and the head
 * and crest their places, so moving a joint moves them too. Brow and the fin are fixed points that
 * must be kept in step by hand. FishPictures poses what Model returns and sets the champion's
 * crown by Brow.
 */
namespace Tollbrink.Content.Fishes.Anatomy;

/// <summary>The one fish that stands upright: a ringed tube from the brow to the curl of the tail.</summary>
public sealed record Seahorse(Color Skin, Color Belly) : Creature
{
    static readonly (float Z, float Y, float Radius)[] Spine =
    [
        (.06f, .4f, .09f), (-.05f, .38f, .085f), (-.1f, .29f, .075f), (-.07f, .19f, .1f), (-.01f, .08f, .145f), (0, -.03f, .15f),
        (-.04f, -.14f, .11f), (-.09f, -.24f, .07f), (-.1f, -.35f, .055f), (-.06f, -.45f, .048f), (.03f, -.5f, .042f),
        (.12f, -.46f, .036f), (.14f, -.38f, .03f), (.08f, -.33f, .025f), (.03f, -.37f, .018f),
    ];

    public override Vector3 Brow => new(0, .49f, .02f);

    public override Shape Model(float youth = 0)
    {
        var path = Array.ConvertAll(Spine, joint => new Vector3(0, joint.Y, joint.Z));
        // The second coat darkens whatever the first left, so belly and back are both ringed, in
        // bands 1/18 tall. Adding 20 keeps the sum positive down to the lowest coil, where the
        // cast would otherwise round towards zero.
        var trunk = Tube(Skin, path, t => Spine[(int)MathF.Round(t * (Spine.Length - 1))].Radius, sides: 8)
            .Paint(facet => facet.Normal.Z > .45f && facet.Centre.Y is > -.2f and < .22f ? Belly : Skin)
            .Paint(facet => facet.Color.Darker((int)(facet.Centre.Y * 18 + 20) % 2 * .08f));
        var head = Group(
            Sphere(Skin, .115f),
            Tube(
                Skin,
                [Vector3.Zero, new(0, -.05f, .14f), new(0, -.08f, .23f), new(0, -.09f, .26f)],
                t => .07f - .13f * t + .11f * t * t,
                sides: 6),
            EyeOf(.04f + .015f * youth, Cream).At(.12f, .015f, .02f).MirrorX());
        // The spikes tip back by 10, 48 and 86 degrees, then stay at 100.
        var crest = Many(
            6, i => Cone(Coral, .035f, .08f, sides: 4).Up(Spine[i].Radius - .01f).Pitch(-MathF.Min(100, 10 + 38 * i)).At(path[i]));
        var rays = Enumerable.Range(-3, 7).Select(i => (new Vector3(0, .02f * i, -.1f), new Vector3(0, .045f * i, .005f * i * i - .3f)));
        var fin = Fin.Web(Belly, Coral, [.. rays]);
        return Group(trunk, head.Scale(1 + .3f * youth).At(path[0]), crest, fin.Up(-.04f));
    }
}
