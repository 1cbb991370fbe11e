namespace Tollbrink.Content.Sounds.Synthesis;

/// <summary>Note names ("C4", "Bb3", "F#5") as keys counted in semitones, where 60 is middle C.</summary>
public static class Pitch
{
    const string Letters = "C D EF G A B";

    public static int Parse(string name) => InOctave(name[..^1]) + 12 * (name[^1] - '0' + 1);

    /// <summary>Semitones above C of a name without an octave.</summary>
    public static int InOctave(string name) => Letters.IndexOf(name[0]) + name[1..] switch
    {
        "" => 0,
        "#" => 1,
        "b" => -1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);
}
