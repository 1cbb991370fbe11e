using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Tests.Rendering;

/// <summary>A running engine with the game's view on the origin, and the draw lists that a host would get.</summary>
sealed class PaintedScene : IDisposable
{
    public static readonly Color Sand = Color.Rgb(0xF4DFA8);

    public PaintedScene() =>
        Camera = new SceneObject("Camera") { Rotation = Angles.FromEuler(40, 225, 0) }.Add(new Camera { Size = 25 });

    public HeadlessHost Host { get; } = new HeadlessHost().Start();

    public ScenePainter Painter { get; } = new();

    public Camera Camera { get; }

    /// <summary>A level square about the origin, with a face on either side.</summary>
    public static Mesh Square(float side)
    {
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        return new([.. corners.Select(corner => new Vertex(corner * side / 2, Sand))], [0, 1, 2, 0, 2, 3, 2, 1, 0, 3, 2, 0]);
    }

    public static MeshRenderer Put(Vector3 at, float side = 2, bool isStatic = false) =>
        new SceneObject("Square") { Position = at }.Add(new MeshRenderer { Mesh = Square(side), IsStatic = isStatic });

    public SceneDrawList Paint()
    {
        Painter.BeginFrame();
        var list = Painter.Paint(Camera);
        ScenePainter.EndFrame();
        return list;
    }

    /// <summary>The corner of every triangle that is drawn, measured from the camera's eye.</summary>
    public List<DrawVertex> Corners() =>
    [
        .. Paint().Batches.ToArray().SelectMany(batch => batch.Triangles.Indices.Skip(batch.FirstIndex).Take(batch.IndexCount)
            .Select(index => batch.Triangles.Vertices[index])
            .Select(vertex => vertex with { Position = vertex.Position + batch.Offset })),
    ];

    public void Dispose() => Host.Dispose();
}
