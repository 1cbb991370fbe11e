/*
 * Checks how scenery is grouped into draws, culled, thinned when seen from far away, and shaded.
 * Each test builds a scene through Put or a mesh of its own, paints it, and looks at the batches,
 * the corners or the shadow picture. The shadow test goes through Bake and Taken, which empty the
 * queue of changed tiles as a host would. Each reader of that queue keeps its own ShadowPlace, so
 * one reader's progress does not use up the tiles of another.
 */
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Rendering.Scenery;
using static Tollbrink.Engine.Tests.Rendering.PaintedScene;

namespace Tollbrink.Engine.Tests.Rendering;

public sealed class SceneryTests : IDisposable
{
    readonly PaintedScene _scene = new();
    /// <summary>
    /// Kept between calls of Bake, so that the second bake counts only the tiles that changed after
    /// the first.
    /// </summary>
    ShadowPlace _place;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Neighbours_share_a_draw_and_a_change_rebuilds_only_its_own()
    {
        var unit = Put(new(1, 1, 1), isStatic: true);
        Put(new(4, 1, 1), isStatic: true);
        // The far piece gets a draw of its own: three pieces give two batches, and the later
        // change must leave this one alone.
        Put(new(-30, 1, 1), isStatic: true);
        Assert.Equal([true, true], Changes());
        Assert.Equal([false, false], Changes());

        unit.Material = new Material { Tint = Color.Black };

        // Sorting puts false before true, so the test does not depend on which batch comes first.
        Assert.Equal([false, true], Changes().Order());
        Assert.Equal(6, _scene.Corners().Count(corner => corner.Color == Color.Black));

        // TakeChange clears the mark that it reads, which is why a second paint without changes
        // gives false. The list is filled at once, so one call means one paint however often the
        // result is read.
        IEnumerable<bool> Changes() => [.. _scene.Paint().Batches.ToArray().Select(batch => batch.Triangles.TakeChange())];
    }

    [Fact]
    public void A_cell_across_the_screen_s_edge_draws_only_what_is_in_view()
    {
        _scene.Camera.Size = 4;
        // The three pieces lie in a row, with the outer two outside the narrowed view. Six corners
        // are the top of the middle one alone.
        foreach (var aside in (int[])[-18, 0, 18])
            Put(new(aside, 1, -aside), isStatic: true);

        Assert.Equal(6, _scene.Corners().Count);
        Assert.All(_scene.Corners(), corner => Assert.InRange(corner.Position.X, -1, 1));
    }

    [Fact]
    public void Static_things_are_drawn_once_and_in_their_place_however_they_change()
    {
        var unit = Put(Vector3.UnitY, isStatic: true);
        // The steps build on one another, so their order counts. The first lifts the piece from
        // height 1 to 2, and every later check expects it there, or nothing at all while it is
        // inactive or destroyed.
        Action[] changes =
        [
            () => unit.Owner.Position += Vector3.UnitY,
            () => unit.Material = new Material { Wash = Color.White, Pulse = 1 },
            () => unit.Material = new Material { IsTransparent = true },
            () => unit.Material = Material.Default,
            () => unit.Owner.SetActive(false),
            () => unit.Owner.SetActive(true),
            unit.Owner.DestroyNow,
        ];
        _scene.Paint();

        foreach (var change in changes)
        {
            change();
            // The first check comes before any step, so a change must show in the very next paint.
            // The later frames would catch a piece that is drawn twice or goes missing while it
            // passes between ways of drawing.
            for (var frame = 0; frame < 15; frame++, _scene.Host.Step())
                Assert.Equal(Enumerable.Repeat(2f, unit.IsLive ? 6 : 0), _scene.Corners().Select(corner => corner.Position.Y));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_far_away_a_fine_mesh_is_thinned_and_still_covers_its_place(bool isStatic)
    {
        const int Side = 80;
        // 80 squares of 1/8 a side cover 10 by 10 units, an area of 100. At six corners each they
        // make 38400 corners, with none shared between squares.
        var squares = Enumerable.Range(0, Side * Side).Select(i => new Vector3(i % Side, 0, i / Side) / 8);
        var square = Square(1 / 8f);
        Vertex[] corners = [.. squares.SelectMany(at => square.Indices[..6].Select(i => square.Vertices[i]).Select(Moved(at)))];
        var mesh = new Mesh(corners, [.. Enumerable.Range(0, corners.Length)]);
        new SceneObject("Mosaic").Add(new MeshRenderer { Mesh = mesh, IsStatic = isStatic });

        _scene.Camera.Size = 100;
        var far = _scene.Corners();
        _scene.Camera.Size = 20;

        Assert.Equal(corners.Length, _scene.Corners().Count);
        Assert.InRange(far.Count, 1, corners.Length / 3);
        // Half of the cross product's Y is a triangle's area seen from above, negative if it faces
        // down. A sum near 100 therefore rules out large holes, overlaps and flipped triangles.
        Assert.InRange(far.Chunk(3).Sum(t => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Y / 2), 90, 105);

        static Func<Vertex, Vertex> Moved(Vector3 by) => vertex => vertex with { Position = vertex.Position + by };
    }

    [Fact]
    public void A_roof_shades_the_ground_away_from_the_sun_until_it_is_taken_down_for_every_reader()
    {
        // Another camera's, which reads the shadows after the first.
        ShadowPlace other = default;
        var roofAt = new Vector3(0, 8, 0);
        var roof = Put(roofAt, side: 3, isStatic: true);
        Put(new(-50, 2, -50), isStatic: true);
        // Follows the sun's line from the roof down to height 0: 8 - ToSun.Y * (8 / ToSun.Y) = 0.
        // The tiny piece put there lies in the middle of the roof's shadow.
        Put(roofAt - Sunlight.ToSun * (roofAt.Y / Sunlight.ToSun.Y), side: 0.01f, isStatic: true);

        var (shaded, allTiles) = Bake();
        Assert.InRange(shaded.R, 160, 200);
        Assert.Equal(allTiles, Taken(ref other));

        roof.Owner.DestroyNow();
        var (cleared, rebaked) = Bake();
        Assert.Equal(Color.White, cleared);
        // Taking the roof down must renew some tiles but at most a quarter of them, so a full
        // rebake fails here.
        Assert.InRange(rebaked, 1, allTiles / 4);
        Assert.Equal(rebaked, Taken(ref other));
        Assert.Equal(0, Taken(ref other));
    }

    /// <summary>
    /// Counts the tiles that are new to this reader and moves its place past them, so a second call
    /// with nothing changed gives 0.
    /// </summary>
    int Taken(ref ShadowPlace place)
    {
        var taken = 0;
        while (_scene.Painter.Shadows.TryTake(ref place, out _, out _))
            taken++;
        return taken;
    }

    /// <summary>Bakes as a host would, and gives the light on the only piece of ground.</summary>
    (Color Light, int Tiles) Bake()
    {
        var (shadows, baked) = (_scene.Painter.Shadows, 0);
        // The paint has to come first, as it brings the scenery and its shadows up to date before
        // the tiles are taken.
        var uv = _scene.Paint().Batches.ToArray().Single(batch => batch.Surface == Surface.Ground).Triangles.Vertices[0].Uv;
        while (shadows.TryTake(ref _place, out _, out _))
            baked++;

        var width = shadows.Columns * ShadowMap.TileTexels;
        // Scales the corner's uv to whole texels. The picture is stored row by row, so the texel
        // lies at y * width + x.
        var (x, y) = ((int)(uv.X * width), (int)(uv.Y * shadows.Rows * ShadowMap.TileTexels));
        return (shadows.Picture[y * width + x], baked);
    }
}
