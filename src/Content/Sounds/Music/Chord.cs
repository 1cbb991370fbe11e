using Tollbrink.Content.Sounds.Synthesis;

namespace Tollbrink.Content.Sounds.Music;

/// <summary>A chord as written on a song sheet: "C", "Am", "G7", "Bbmaj7".</summary>
sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name)
    {
        var letters = name is [_, 'b' or '#', ..] ? 2 : 1;
        return new(Pitch.InOctave(name[..letters]), name[letters..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        });
    }

    /// <summary>The root at or just above a note.</summary>
    public int RootFrom(string lowest) => Pitch.Parse(lowest) + (Root - Pitch.Parse(lowest) % 12 + 12) % 12;

    /// <summary>The chord's keys upwards from a note. Voicing every chord from the same note keeps the changes smooth.</summary>
    public int[] Voiced(string lowest, int count) =>
        [.. Enumerable.Range(Pitch.Parse(lowest), 36).Where(key => Intervals.Contains((key - Root) % 12)).Take(count)];
}
