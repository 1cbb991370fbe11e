using System.Globalization;
using Tollbrink.Content.Sounds.Synthesis;

namespace Tollbrink.Content.Sounds.Music;

/// <summary>An instrument's place in the mix.</summary>
sealed record Player(Instrument Instrument, double Gain, double Pan);

/// <summary>A looping piece, counted in bars and eighth notes, and played with a slight swing and a human unevenness.</summary>
sealed class Score(int bars, int eighthsPerBar, double beatsPerMinute, double swing)
{
    readonly Dictionary<(Instrument, int Key, double Eighths), float[]> _notes = [];
    readonly Dice _dice = new(bars);
    readonly double _eighth = 30 / beatsPerMinute;

    public Track Track { get; } = new(bars * eighthsPerBar * 30 / beatsPerMinute, loops: true);

    public double Seconds => bars * eighthsPerBar * _eighth;

    /// <summary>The chords of a song sheet, one a bar, with their bar numbers.</summary>
    public static IEnumerable<(int Bar, Chord Chord)> Changes(params string[] sections) =>
        sections.SelectMany(section => section.Split(' ')).Select(Chord.Parse).Index();

    /// <summary>Plays bars such as "G4 C5:2 -:5 | ...": a pitch or a rest, and its length in eighths where that is not one.</summary>
    public void Melody(int firstBar, Player player, string tune, int transpose = 0)
    {
        foreach (var (index, bar) in tune.Split('|').Index())
        {
            var at = 0;
            foreach (var note in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
            {
                var eighths = note.Length > 1 ? int.Parse(note[1], CultureInfo.InvariantCulture) : 1;
                if (note[0] != "-")
                    Note(firstBar + index, at, player, Pitch.Parse(note[0]) + transpose, eighths, eighths > 1 ? 1 : 0.82);
                at += eighths;
            }
            if (at != eighthsPerBar)
                throw new FormatException($"The bar \"{bar}\" has {at} eighths.");
        }
    }

    public void Note(int bar, double eighth, Player player, int key, double eighths, double accent = 1, double lateSeconds = 0)
    {
        if (!_notes.TryGetValue((player.Instrument, key, eighths), out var voice))
            _notes[(player.Instrument, key, eighths)] = voice = player.Instrument(Pitch.Hertz(key), eighths * _eighth);
        Hit(bar, eighth, voice, player.Gain * accent, player.Pan, lateSeconds);
    }

    public void Hit(int bar, double eighth, float[] voice, double gain, double pan, double lateSeconds = 0)
    {
        var swung = eighth + (eighth % 2 == 1 ? swing : 0);
        var at = (bar * eighthsPerBar + swung) * _eighth + lateSeconds + 0.004 * _dice.Signed();
        Track.Add(at, voice, gain * _dice.Between(0.88, 1), pan);
    }
}
