/*
 * Builds a scene for a picture from templates whose addresses match the given patterns. The
 * constructor instantiates and turns them, sets them out if there are several, and lays a floor
 * beneath; Frame then adds a camera, measuring the exhibits where they ended up. Layout, floor and
 * framing all rest on BoundsOf, which measures actual mesh vertices.
 */
using System.IO.Enumeration;
using Tollbrink.Content.Modelling;
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Playtest.Pictures;

/// <summary>Templates set out in rows on a sheet of sand. One by itself stays where it was built, so its coordinates hold.</summary>
sealed class Exhibition
{
    const float Gap = 1.5f;

    static readonly Quaternion GameView = Angles.FromEuler(40, 225, 0);

    readonly List<SceneObject> _exhibits;

    public Exhibition(IEnumerable<string> patterns, float heading)
    {
        _exhibits = [.. patterns.SelectMany(TemplatesLike).Select(template => template.Instantiate())];
        foreach (var exhibit in _exhibits)
            exhibit.LocalRotation *= Angles.FromHeading(heading);
        // Comes after the turning, because the spacing depends on the boxes of the turned
        // exhibits.
        if (Count > 1)
            SetOut();

        var all = BoundsOf(_exhibits, Matrix4x4.Identity);
        // The floor lies 0.02 below the lowest vertex, or below 0 if everything stands higher: a
        // lowest point of -0.5 puts it at -0.52.
        var floor = new SceneObject("Floor") { Position = all.Center with { Y = Math.Min(0, all.Min.Y) - 0.02f } };
        floor.Add(new MeshRenderer { Mesh = Shapes.Tile(Palette.Sand, 4000, 4000).ToMesh(), IsStatic = true });
    }

    public int Count => _exhibits.Count;

    /// <summary>Adds the camera. What is not given is chosen to show everything.</summary>
    public void Frame(Vector3? target, float? size)
    {
        // The conjugate undoes the view's rotation, so X of this box runs across the screen and Y
        // up it. Its centre must be rotated back before it can serve as a position.
        var seen = BoundsOf(_exhibits, Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(GameView)));
        // Dividing the width by the aspect makes it comparable with the height: 16 wide at an
        // aspect of 1.6 counts as 10 and gives a size of 5.5.
        var fit = 0.55f * Math.Max(seen.Size.Y, seen.Size.X / Camera.Aspect);
        var eye = new SceneObject("Camera") { Position = target ?? Vector3.Transform(seen.Center, GameView), Rotation = GameView };
        eye.Add(new Camera { Size = size ?? fit, Background = Palette.Sand, Depth = float.MaxValue });
    }

    /// <summary>
    /// The pattern ignores case and may hold * and ?, but the ending must be exactly ".prefab". The
    /// addresses are listed in full before the first load, so nothing loads while they are being
    /// enumerated.
    /// </summary>
    static List<Template> TemplatesLike(string pattern)
    {
        List<Template> found =
        [
            .. AssetCatalog.RegisteredAddresses
                .Where(address => FileSystemName.MatchesSimpleExpression($"*{pattern}*", address))
                .Where(address => address.EndsWith(".prefab", StringComparison.Ordinal))
                .ToList()
                .Select(AssetCatalog.Load<Template>),
        ];
        return found.Count > 0 ? found : throw new ArgumentException($"No template's address has \"{pattern}\" in it.");
    }

    /// <summary>
    /// Without any vertices the box shrinks to the single point (1, 1, 1), which keeps the sums
    /// that follow finite.
    /// </summary>
    static Bounds BoundsOf(IEnumerable<SceneObject> objects, Matrix4x4 space) => objects
        .SelectMany(root => root.GetAllInChildren<MeshRenderer>())
        .SelectMany(renderer => renderer.Mesh.Vertices.Select(vertex => renderer.Owner.ToWorld(vertex.Position)))
        .DefaultIfEmpty(Vector3.One)
        .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(Vector3.Transform(point, space)));

    static Vector3 FootOf(Bounds box) => box.Center with { Y = 0 };

    /// <summary>Rows run across the screen, far enough apart that none hides the next.</summary>
    void SetOut()
    {
        var boxes = _exhibits.ConvertAll(exhibit => BoundsOf([exhibit], Matrix4x4.Identity));
        // The view is turned 45 degrees to the axes, so a box 2 by 4 spans 6 / √2, about 4.24,
        // across the screen; the gap makes it 5.74.
        var across = boxes.Max(box => (box.Size.X + box.Size.Z) / MathF.Sqrt(2)) + Gap;
        var apart = across + boxes.Max(box => box.Size.Y);
        // With 12 exhibits, an aspect of 1.6 and rows 1.5 times as far apart as columns, the root
        // of 18.72 is rounded up to 5 columns.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(Count * Camera.Aspect * 0.65f * apart / across));
        var right = Vector3.Transform(Vector3.UnitX, GameView);
        var nearer = Vector3.Normalize(new(1, 0, 1));
        // With 5 columns, index 7 goes to column 2 of row 1, counted from 0. Subtracting the foot
        // centres the box on its place in X and Z and leaves its height alone.
        foreach (var (index, exhibit) in _exhibits.Index())
            exhibit.Position += right * (index % columns * across) + nearer * (index / columns * apart) - FootOf(boxes[index]);
    }
}
