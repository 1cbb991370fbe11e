namespace Tollbrink.Content.Map.Layout;

/// <summary>How far a unit has come. Its seats stay where they are from one look to the next.</summary>
enum Look
{
    Plain = 1,
    Fine,
    Grand,
}

/// <summary>Choosing by look.</summary>
static class Looks
{
    public static IReadOnlyList<Look> All { get; } = Enum.GetValues<Look>();

    public static T Pick<T>(this Look look, T plain, T fine, T grand) => look switch
    {
        Look.Plain => plain,
        Look.Fine => fine,
        _ => grand,
    };
}
