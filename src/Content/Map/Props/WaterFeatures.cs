/*
 * Builds water props as Pieces, with discs, tiles and tubes for the water. The parts stand on y 0
 * and are combined at heights that have to match: water lies just above a bowl's rim, jets start a
 * little over the top bowl, and the coop stands on its raft. HotSpring and Waterfall add a shared
 * shape to what the look's arm returns, and TieredFountain serves both Fountain and TownFountain.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>Fountains, springs and pools.</summary>
static class WaterFeatures
{
    static readonly Color Spray = Clear(Foam, .7f);

    public static readonly Piece Fountain = new(look => look switch
    {
        Look.Plain => RoundRug(Stone, Soil, 2.2f) + Plants.FloweringBush(.6f, 2).At(0, 0, 1.4f).Ring(5) + Bowl(1.2f, 2)
            + Duck(Blue).Scale(.45f).At(.9f, 2, 0),
        Look.Fine => TieredFountain(),
        _ => Group(
            Basin(Marble, 3.2f, .9f),
            Bowl(1.1f, 3.4f),
            Fish(Blue.Lighter(.2f), Navy).Scale(2.5f).Roll(62).At(-1.9f, 2.5f, 0).Ring(3),
            Jets(1.2f, 3.6f),
            Sphere(Gold, .55f).Up(3.9f)),
    });

    /// <summary>
    /// The fish is added after the scaling, so its 6.6 is final, while the top bowl comes to 3.7 *
    /// 1.35, about 5.
    /// </summary>
    public static readonly Piece TownFountain = new(() =>
        TieredFountain().Scale(1.35f) + Fish(Gold, Orange).Scale(2.6f).Roll(65).Turn(45).Up(6.6f));

    /// <summary>
    /// The tinted disc at 1.05 is added to whichever arm runs, above the water at .6. Twelve boards
    /// of 1.85 close the Plain tub, as a twelve-sided ring 3.35 out needs about 1.8 a side. The
    /// seats are 2.3 out, within the water's 3.3, and turned to the centre.
    /// </summary>
    public static readonly Piece HotSpring = new(look => Disc(Clear(Mint, .5f), 3.3f).Up(1.05f) + look switch
    {
        Look.Plain => Box(Wood, 1.85f, 1.25f, .3f).At(0, 0, 3.35f).Ring(12).Speckle(.1f) + Disc(Water, 3.3f).Up(.6f),
        Look.Fine => RockRing() + Steam(3),
        _ => Group(
            RockRing(),
            Basin(Cream, 1.25f, 1.7f, 8) + Basin(Cream, .75f, 2.5f, 8),
            Steam(5),
            (Post(Slate, .35f, 1.9f) + Lantern(Slate).Scale(1.2f).Up(1.9f)).At(0, 0, 3.4f).Turn(22).Ring(4)),
    }, Spot.Seats(new(0, -2.9f), new Pose(0, 2.3f, 180).Ring(6)));

    /// <summary>
    /// The two Grand falls differ in height and seed. The palm starts at 6, below the taller fall's
    /// top at 6.6, so its foot is sunk in the rock.
    /// </summary>
    public static readonly Piece Waterfall = new(look => Basin(Stone, 2.7f, .6f, 10).At(0, 0, .6f) + look switch
    {
        Look.Plain => Group(
            Cylinder(Bamboo, .22f, 3, 6).Row(3, .45f).At(0, 0, -1.5f),
            Beam(Bamboo, new(0, 2.6f, -1.6f), new(0, 2.2f, .4f), .35f),
            Post(Spray, .2f, 1.7f).At(0, .5f, .5f),
            Plants.Fern(1.3f).At(1.5f, .4f, -1.2f)),
        Look.Fine => Cascade(4.2f, 1),
        _ => Cascade(6.6f, 2).At(-1, 0, 0) + Cascade(4.6f, 5).At(1.2f, 0, .3f) + Plants.Palm(3.2f, 4).At(-1, 6, -1.8f),
    });

    /// <summary>
    /// The Grand raft is scaled by 1 in y to keep its thickness of .28, the height at which Coop
    /// places itself.
    /// </summary>
    public static readonly Piece DuckHouse = new(look => look switch
    {
        Look.Plain => Duck(Yellow).Scale(1.7f),
        Look.Fine => Raft() + Coop(Cream, Red) + Duck(White).At(2.6f, 0, 1.4f),
        _ => Group(
            Raft().Scale(1.4f, 1, 1.3f),
            Coop(White, Teal),
            (Cylinder(White, .55f, 2.6f, 6) + Cone(Coral, .8f, 1.3f, 0, 6).Up(2.6f) + Flag(Gold, 1).Up(3.7f)).At(1.5f, .25f, .3f).MirrorX(),
            Duck(White).At(3.4f, 0, 1.6f),
            Duck(Yellow).Scale(.55f).At(3.2f, 0, .2f).Repeat(3, .2f, 0, -1)),
    })
    {
        // Set once on the Piece, so this square of 3.4 by 3.4 holds for all three looks.
        Plot = new(-1.7f, -1.7f, 1.7f, 1.7f),
    };

    /// <summary>
    /// The side edges are 1.4 shorter than the depth, so they fit between the two full-width ones
    /// without overlapping. The light stripes are width - 4 long, so the pool has to be wider than
    /// 4.
    /// </summary>
    public static Piece Pool(float width, float depth) => new(() => Group(
        Box(White, width, .34f, .7f).Row(2, 0, depth - .7f),
        Box(White, .7f, .34f, depth - 1.4f).Row(2, width - .7f),
        Tile(Water, width - 1, depth - 1).Up(.1f),
        Tile(Water.Lighter(.25f), width - 4, .25f).Row(3, 0, depth / 4).Up(.12f),
        Torus(Pink, .8f, .3f, 8).Gores(White, 8).At(-width / 4, .25f, .8f),
        Box(Yellow, 2.8f, .25f, 1.4f, .1f).Turn(20).At(width / 5, .1f, -.6f),
        BeachThings.BeachBall().At(0, -.1f, 1.8f)));

    /// <summary>
    /// The height has to exceed about .72, or height - .5 falls below height * .3 and the profile
    /// no longer rises.
    /// </summary>
    static Shape Bowl(float radius, float height) =>
        Lathe(Marble, 8, (radius * .55f, 0), (radius * .22f, height * .3f), (radius * .25f, height - .5f), (radius, height))
        + Disc(Water, radius * .85f, 8).Up(height + .02f);

    static Shape TieredFountain() => Basin(Stone.Lighter(.3f), 3, .8f) + Bowl(1.7f, 2.3f) + Bowl(.9f, 3.7f) + Jets(1.4f, 3.8f);

    /// <summary>
    /// One jet leaves at height, rises .7, and comes down to y .7 at 1.1 times the reach; Ring then
    /// makes six. With reach 1.4 it lands 1.54 out, inside the basin of 3 in TieredFountain.
    /// </summary>
    static Shape Jets(float reach, float height)
    {
        Vector3[] arc = [new(0, height, 0), new(0, height + .7f, reach * .4f), new(0, height, reach * .85f), new(0, .7f, reach * 1.1f)];
        return Tube(Spray, arc, _ => .1f, 3).Ring(6);
    }

    /// <summary>
    /// Fourteen rocks 3.4 out are about 1.5 apart and 1.6 across before roughening, so they close
    /// the ring. The index as seed makes them differ.
    /// </summary>
    static Shape RockRing() =>
        Disc(Water, 3.3f).Up(.6f) + Many(14, i => Plants.Rock(.8f, i).Scale(1, 1.6f, 1).At(0, .2f, 3.4f).Turn(i * 360 / 14f));

    /// <summary>
    /// Later puffs are larger, higher and 140 degrees further round, so the steam winds upwards;
    /// the third has size .56 at 3.5.
    /// </summary>
    static Shape Steam(int puffs) => Many(puffs, i => Puff(.4f + .08f * i).At(0, 2.4f + .55f * i, .6f).Turn(i * 140));

    /// <summary>
    /// The water runs from the top over a lip .4 lower to y .4 at z 1, widening from .35 to .6. The
    /// foam is ringed about the origin first and then moved to where the water lands; the reverse
    /// order would spread it round the whole fall.
    /// </summary>
    static Shape Cascade(float height, int seed) => Group(
        Cone(Stone.Darker(.15f), 2, height, 1.1f, 6).Roughen(.25f, seed).Speckle(.15f).At(0, 0, -1.4f),
        Plants.Bush(1.1f, seed).At(0, height, -1.6f),
        Tube(Water.Lighter(.35f), [new(0, height, -.8f), new(0, height - .4f, .2f), new(0, .4f, 1)], t => .35f + .25f * t, 4),
        Dome(Foam, .5f, 5).At(0, 0, .5f).Ring(4).At(0, .45f, 1.1f));

    static Shape Raft() => Boards(Wood, 3.6f, .28f, 3.2f, 5);

    /// <summary>
    /// Walls 2 wide end at z 1, so the door at 1.02 lies just in front of them.
    /// </summary>
    static Shape Coop(Color walls, Color roof) => Group(
        Post(walls, 2, 1.6f),
        Decal.Oval(Ink, .8f, 1.1f, 8).At(0, .6f, 1.02f),
        Roof(roof, 2.6f, 1.1f, 2.7f).Turn(90).Up(1.6f)).Up(.28f);

    static Shape Duck(Color color) => Group(
        Sphere(color, .55f, 6).Scale(.9f, .7f, 1.3f).Up(.3f),
        Sphere(color, .34f, 6).At(0, .9f, .42f),
        Box(Orange, .26f, .1f, .3f).At(0, .8f, .8f),
        Sphere(Ink, .06f, 4).At(.2f, 1, .6f).MirrorX());
}
