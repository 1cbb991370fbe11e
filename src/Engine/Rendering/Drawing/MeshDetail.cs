namespace Tollbrink.Engine.Rendering.Drawing;

/// <summary>A mesh at every level of detail, each made when first drawn. From far away most triangles are smaller than a pixel.</summary>
sealed class MeshDetail(Mesh mesh)
{
    /// <summary>About the size of a pixel as the game opens, and of a texel of the shadow map, in units.</summary>
    public const float UsualPixel = 0.1f;

    /// <summary>In units: the size of a pixel from which a level is used, and how far its corners may move. Close up, none does.</summary>
    static readonly (float Pixel, float Drift)[] Levels = [(0, 0), (0.075f, 0.08f), (0.12f, 0.18f), (0.2f, 0.35f)];

    readonly Faces?[] _faces = new Faces[Levels.Length];

    public static int LevelFor(float pixel)
    {
        var level = Levels.Length - 1;
        while (pixel < Levels[level].Pixel)
            level--;
        return level;
    }

    /// <summary>The faces for pixels of this size in the mesh's own units.</summary>
    public Faces For(float pixel)
    {
        var level = LevelFor(pixel);
        return _faces[level] ??= new Faces(level == 0 ? mesh : new Simplifier(mesh).Simplify(Levels[level].Drift));
    }
}
