namespace Tollbrink.Content.People;

/// <summary>The colours in which one guest differs from the next of the same kind.</summary>
public readonly record struct Outfit(Color Skin, Color Hair, Color Top, Color Trim);

/// <summary>One silhouette in several outfits, so that a queue is not a row of twins.</summary>
public sealed class CustomerKind(Func<Outfit, Figure> dress, params Outfit[] outfits)
{
    /// <summary>The one who sits for the kind's portraits.</summary>
    public Figure Typical => dress(outfits[0]);

    public IEnumerable<Figure> Figures => outfits.Select(dress);
}
