namespace Tollbrink.Engine.Splines;

/// <summary>A route in the scene: a spline in its object's own frame.</summary>
public sealed class SplinePath : Component
{
    public required Spline Spline { get; init; }

    /// <summary>The route on the active object of that name or path.</summary>
    public static SplinePath Find(string path) =>
        Stage.Find(path)?.Get<SplinePath>() ?? throw new InvalidOperationException($"The scene has no route at '{path}'.");
}
