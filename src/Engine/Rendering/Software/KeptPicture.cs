using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Rendering.Software;

/// <summary>What a frame does with the still scenery.</summary>
enum KeptUse
{
    /// <summary>Draws it, and keeps nothing.</summary>
    Draw,

    /// <summary>Draws it, and keeps its samples for the frames after.</summary>
    DrawAndKeep,

    /// <summary>Takes up the samples kept before, as the scenery is shown as it was then.</summary>
    Restore,
}

/// <summary>
/// The samples of the still scenery from an earlier frame, and the rule by which they may stand in for drawing it again:
/// the same batches, each at the same version, seen from the same place, over the same background and the same shadows.
/// </summary>
/// <remarks>
/// Keeping begins once the scenery has been shown alike in two frames running, so a view that moves in every frame, or a window
/// that is being dragged to a new size, takes no samples. They are given back at once when the size changes or keeping stops.
/// </remarks>
sealed class KeptPicture : IDisposable
{
    /// <summary>Above this many pixels the samples would cost more memory than the work that they save is worth.</summary>
    public const int MostPixels = 2560 * 1600;

    readonly List<KeptBatch> _kept = [], _last = [];
    Color _keptBackground, _lastBackground;
    KeptSamples? _samples;
    (int Width, int Height) _size, _lastSize;
    bool _holds;

    /// <summary>Without, every frame draws the scenery whole.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (!value)
                Drop();
        }
    } = true;

    /// <summary>Whether samples are held now, taken or not.</summary>
    public bool HasSamples => _samples is not null;

    /// <summary>For a frame that keeps or restores.</summary>
    public KeptSamples Samples => _samples ?? throw new InvalidOperationException("No samples are kept.");

    /// <summary>Decides what a frame does, and takes its scenery as the last shown.</summary>
    /// <param name="isShadowChanged">Whether the light on the ground has changed since the last frame.</param>
    public KeptUse Plan(ReadOnlySpan<PlacedBatch> scenery, Color background, int width, int height, bool isShadowChanged)
    {
        var mayKeep = IsOn && (long)width * height <= MostPixels;
        if (!mayKeep || (width, height) != _size)
            Drop();

        var use = KeptUse.Draw;
        if (_holds && !isShadowChanged && Shows(_kept, _keptBackground, scenery, background))
            use = KeptUse.Restore;
        else if (mayKeep && (width, height) == _lastSize && Shows(_last, _lastBackground, scenery, background))
            use = KeptUse.DrawAndKeep;

        if (use == KeptUse.DrawAndKeep)
        {
            (_samples, _size) = (_samples ?? new(width, height), (width, height));
            _keptBackground = Record(_kept, scenery, background);
        }

        if (use != KeptUse.Restore)
            _holds = use == KeptUse.DrawAndKeep;
        (_lastBackground, _lastSize) = (Record(_last, scenery, background), (width, height));
        return use;
    }

    /// <summary>Has the next frame draw the scenery whole, as when what it was drawn on is lost.</summary>
    public void Forget() => _holds = false;

    public void Dispose() => Drop();

    void Drop()
    {
        _samples?.Dispose();
        (_samples, _size, _holds) = (null, default, false);
    }

    static bool Shows(List<KeptBatch> before, Color beforeBackground, ReadOnlySpan<PlacedBatch> scenery, Color background)
    {
        if (before.Count != scenery.Length || beforeBackground != background)
            return false;

        for (var i = 0; i < scenery.Length; i++)
        {
            if (before[i] != new KeptBatch(scenery[i]))
                return false;
        }

        return true;
    }

    static Color Record(List<KeptBatch> shown, ReadOnlySpan<PlacedBatch> scenery, Color background)
    {
        shown.Clear();
        foreach (ref readonly var placed in scenery)
            shown.Add(new(placed));
        return background;
    }

    /// <summary>What a batch of scenery drew.</summary>
    readonly record struct KeptBatch(TriangleBuffer Triangles, int Version, int FirstIndex, int IndexCount, Matrix4x4 ToScreen)
    {
        public KeptBatch(in PlacedBatch placed)
            : this(placed.Batch.Triangles, placed.Batch.Triangles.Version, placed.Batch.FirstIndex, placed.Batch.IndexCount,
                placed.ToScreen)
        { }
    }
}
