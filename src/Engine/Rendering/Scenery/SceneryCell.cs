/*
 * Merges the triangles of settled fixtures into two buffers, and only when one is about to be
 * drawn. Adding, removing or repainting a fixture just marks the merge stale; the next draw
 * rebuilds both buffers together, so the second surface drawn in a frame normally reuses the work
 * of the first. SceneryGrid sets the pixel size before it draws, and drops a cell once it is
 * empty.
 */
using System.Runtime.InteropServices;
using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Rendering.Scenery;

/// <summary>Neighbouring fixtures merged into two buffers: the ground, which takes shadows, and all that stands on it.</summary>
sealed class SceneryCell(ShadowMap? shadows)
{
    /// <summary>
    /// The least upward share of a normal that still counts as ground: a 45 degree slope has 0.71
    /// and passes, a 70 degree one has 0.34 and is a wall.
    /// </summary>
    const float FlattestWall = 0.5f;

    readonly List<Fixture> _fixtures = [];
    readonly PatchedTriangles _standing = new(Surface.Plain), _ground = new(Surface.Ground);
    readonly List<int> _high = [], _low = [];
    (Quaternion Rotation, int ShadowLayout, int Level)? _mergedFor;

    /// <summary>
    /// Grows with each fixture but does not shrink when one leaves, so culling may keep a cell a
    /// little too long.
    /// </summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>The size of a pixel, in world units, that it is merged for.</summary>
    public float Pixel { get; set; }

    public bool IsEmpty => _fixtures.Count == 0;

    public void Add(Fixture fixture)
    {
        _fixtures.Add(fixture);
        Bounds = Bounds.Including(fixture.Bounds);
        shadows?.Add(fixture);
        Invalidate();
    }

    public void Remove(Fixture fixture)
    {
        _fixtures.Remove(fixture);
        shadows?.Remove(fixture);
        Invalidate();
    }

    public void Invalidate() => _mergedFor = null;

    /// <summary>Only faces turned to the camera are merged. The map's camera never turns, so they keep.</summary>
    public void Draw(SceneDrawList list, Surface surface)
    {
        // Shadow places are written into the vertices, so a new layout needs a new merge. A zoom
        // within one detail level does not.
        var wanted = (list.View.Rotation, shadows?.Layout ?? 0, MeshDetail.LevelFor(Pixel));
        if (_mergedFor != wanted)
            Merge(list.View);
        _mergedFor = wanted;
        (surface == Surface.Ground ? _ground : _standing).Draw(list);
    }

    public void Drop()
    {
        _standing.Triangles.HostCopy?.Dispose();
        _ground.Triangles.HostCopy?.Dispose();
    }

    void Merge(in View view)
    {
        _standing.Triangles.Clear();
        _ground.Triangles.Clear();
        foreach (var fixture in _fixtures)
        {
            // A pulsing fixture is skipped here, as its renderer draws it.
            if (fixture.IsMerged)
                Merge(new MeshBrush(fixture.Mesh, fixture.Placement, fixture.Material, Vector4.One, Pixel), view.Forward);
        }

        // Sorting reorders the finished indices and records the patches that are drawn, so it must
        // follow all painting.
        _standing.Sort(view);
        _ground.Sort(view);
    }

    void Merge(in MeshBrush brush, Vector3 forward)
    {
        foreach (var run in brush.Faces.Runs)
        {
            if (!brush.IsSeen(run, forward, out var normal))
                continue;

            SortByHeight(brush, run, canBeGround: shadows is not null && normal.Y > FlattestWall * normal.Length());
            if (_high.Count > 0)
                brush.Paint(_standing.Triangles, run, normal, CollectionsMarshal.AsSpan(_high));
            if (_low.Count == 0 || shadows is null)
                continue;

            foreach (ref var vertex in brush.Paint(_ground.Triangles, run, normal, CollectionsMarshal.AsSpan(_low)))
                vertex = vertex with { Uv = shadows.PlaceOf(vertex.Position) };
        }
    }

    void SortByHeight(in MeshBrush brush, in Faces.Run run, bool canBeGround)
    {
        _high.Clear();
        _low.Clear();
        for (var i = 0; i < run.IndexCount; i += 3)
        {
            var triangle = brush.Faces.Indices.AsSpan(run.FirstIndex + i, 3);
            var isGround = canBeGround;
            // One corner above the ground's top sends the whole triangle to the standing buffer.
            foreach (var index in triangle)
                isGround = isGround && brush.Place(run, index).Y <= ShadowMap.GroundTop;
            (isGround ? _low : _high).AddRange(triangle);
        }
    }
}
