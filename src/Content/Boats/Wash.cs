using Tollbrink.Engine.Particles;
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Content.Boats;

/// <summary>What a hull does to the water: shade and a lapping collar at rest, and foam that is left behind under way.</summary>
sealed class Wash(Hull hull)
{
    // Clear of the swell, however the boat bobs.
    const float Surface = .16f;

    static readonly Material Froth = new() { IsLit = false, IsTransparent = true };

    readonly Mesh _collar = Collar(hull, bow: .3f, stern: .5f, Foam.WithAlpha(.5f)).ToMesh();
    readonly Mesh _bowWave = Collar(hull, bow: .6f, stern: 1.1f, Foam.WithAlpha(.55f)).Up(.04f).ToMesh();

    public void AddAtRest(SceneObject boat)
    {
        boat.Add(new BlobShadow { Size = new Vector2(hull.Width, hull.Length) * 1.5f });
        boat.AddModel("Collar", _collar, Froth);
    }

    public SceneObject AddWake(SceneObject boat, string name)
    {
        var wake = boat.AddModel(name, _bowWave, Froth);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            AddFoam(wake, new(side * hull.Width * .4f, Surface, hull.Bow * .45f), heading: side * 158, speed: 6, size: 1);
            AddFoam(wake, new(side * hull.Width * .22f, Surface, hull.Stern), heading: side * 168, speed: 4.5f, size: hull.Width / 4.5f);
        }
        return wake;
    }

    static void AddFoam(SceneObject wake, Vector3 at, float heading, float speed, float size)
    {
        var foam = wake.AddChild("Foam");
        foam.LocalPosition = at + Vector3.UnitY * .15f;
        foam.LocalEuler = new(90, heading, 0);
        var style = new ParticleStyle
        {
            Rate = 9,
            Life = (1.2f, 2.2f),
            Speed = (speed * .75f, speed),
            Spread = 0,
            Drag = .2f,
            Size = (size * .4f, size),
            EndScale = 1.8f,
            Colors = [Foam.WithAlpha(.5f), Foam.WithAlpha(.28f)],
            Facing = ParticleFacing.Ground,
        };
        foam.Add(new ParticleEmitter { Style = style, PlaysWhenEnabled = true });
    }

    /// <summary>A scalloped sheet under the hull that shows all round it, by a margin that grows towards the stern.</summary>
    static Shape Collar(Hull hull, float bow, float stern, Color color)
    {
        var waterline = hull.Waterline();
        var edge = waterline.Select(
            (point, i) => (point.X + float.Lerp(stern, bow, (float)i / waterline.Length) * (i % 2 == 0 ? 1 : 1.4f), point.Z));
        return Patch(color, [(0, hull.Stern - stern), .. edge, (0, waterline[^1].Z + 2 * bow)]).MirrorX().Up(Surface);
    }
}
