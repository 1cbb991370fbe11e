using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Rendering.Scenery;

/// <summary>Merged triangles sorted into squares of the view, so that a cell at the screen's edge draws only its share.</summary>
sealed class PatchedTriangles(Surface surface)
{
    const float PatchUnits = 10;

    readonly List<(int EndIndex, Bounds Turned)> _patches = [];

    public TriangleBuffer Triangles { get; } = new() { IsScenery = true };

    /// <summary>Sorts what has been painted. It holds for as long as the camera does not turn.</summary>
    public void Sort(in View view)
    {
        var indices = Triangles.Indices[..Triangles.IndexCount];
        var order = new (int Patch, int FirstIndex)[indices.Length / 3];
        for (var i = 0; i < order.Length; i++)
        {
            var square = Vector3.Round(view.Turn(Triangles.Vertices[indices[3 * i]].Position) / PatchUnits);
            order[i] = (((int)square.Y << 16) + (int)square.X, 3 * i);
        }

        Array.Sort(order);
        _patches.Clear();
        for (int first = 0, end = 0; first < indices.Length; first = end)
        {
            var turned = Bounds.Empty;
            for (; end < indices.Length && order[end / 3].Patch == order[first / 3].Patch; end++)
            {
                var index = Triangles.Indices[end] = indices[order[end / 3].FirstIndex + end % 3];
                turned = turned.Including(view.Turn(Triangles.Vertices[index].Position));
            }

            _patches.Add((end, turned));
        }
    }

    /// <summary>Adds a draw for each unbroken run of patches in view.</summary>
    public void Draw(SceneDrawList list)
    {
        var run = new SceneBatch(Triangles, surface, 0, 0, -list.View.Eye);
        foreach (var (end, turned) in _patches)
        {
            if (list.View.SeesTurned(turned))
                run = run with { IndexCount = end - run.FirstIndex };
            else
            {
                list.Add(run);
                run = run with { FirstIndex = end, IndexCount = 0 };
            }
        }

        list.Add(run);
    }
}
