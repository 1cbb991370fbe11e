namespace Tollbrink.Content.People;

/// <summary>Headwear, already in place on the head. Brims are worn pushed back, or the camera would never see a face.</summary>
static class Hats
{
    public static Shape SunHat(Color color, Color band) =>
        Worn(Banded(color, band, 1, (1.12f, -.06f), (.64f, .08f), (.61f, .24f), (.46f, .48f)), tilt: 18);

    public static Shape SouWester(Color color) =>
        Worn(Banded(color, color.Mix(Orange, .5f), 1, (.98f, -.14f), (.7f, .08f), (.66f, .2f), (.36f, .54f)).At(0, 0, -.08f), tilt: 24);

    public static Shape TopHat(Color felt, Color band) =>
        Worn(Banded(felt, band, 1, (.92f, .06f), (.56f, .16f), (.54f, .38f), (.62f, 1.05f)), tilt: 12);

    public static Shape Toque =>
        Worn(Banded(White, Cream.Darker(.08f), 0, (.7f, -.04f), (.6f, .48f), (.86f, .82f), (.56f, 1.16f)), tilt: 10);

    public static Shape Beret(Color color) =>
        Worn((Lathe(color, 8, (.62f, .02f), (.9f, .2f), (.42f, .42f)) + Cone(color, .07f, .2f, sides: 3).Up(.4f)).Roll(-13), tilt: 12);

    public static Shape Cap(Color crown, Color peak, float facing = 0)
    {
        var visor = Extrude(peak, .06f, (-.46f, .4f), (-.38f, 1.08f), (.38f, 1.08f), (.46f, .4f));
        return Worn(
            (Lathe(crown, 8, (.76f, -.04f), (.66f, .28f), (.26f, .46f)).Turn(22.5f) + visor).Turn(facing), tilt: facing == 0 ? 14 : 0);
    }

    static Shape Worn(Shape hat, float tilt) => hat.Pitch(-tilt).At(0, Heads.Crown - .2f, -.03f);

    /// <summary>A turned hat whose profile has a band between the points <paramref name="at"/> and the next.</summary>
    static Shape Banded(Color color, Color band, int at, params (float Radius, float Y)[] profile) =>
        Lathe(color, 8, profile).Turn(22.5f)
            .Paint(facet => facet.Centre.Y > profile[at].Y + .001f && facet.Centre.Y < profile[at + 1].Y ? band : color);
}
