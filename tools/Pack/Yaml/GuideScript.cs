/*
 * Turns one line of a guide into the JSON of one or more GuideNodeInfo. Read splits the line into
 * words and takes off a leading time, Expand chooses the commands by the first word and the words
 * after it, and Read gives them all that same time. A null from Expand means a known command with
 * unfit words, or no words at all, and becomes an error at the line.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tollbrink.Content.Map;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Guides;
using YamlDotNet.RepresentationModel;

namespace Tollbrink.Pack.Yaml;

/// <summary>Reads a guide's nodes from one line of words, in the short form that the head of Guide.yaml describes.</summary>
public static class GuideScript
{
    /// <summary>On a wide button the hand stands right of the middle by this share, so that the label can be read.</summary>
    const int HandAsidePercent = 22;

    /// <summary>
    /// The position in this array is the number written into ShowDialogue, so reordering the
    /// entries changes the output.
    /// </summary>
    static readonly (string Name, string Voice)[] Speakers = [("Marina", "voice_a"), ("Barnaby", "voice_b")];

    public static IEnumerable<JsonNode?> Read(YamlSource source, YamlNode line)
    {
        var words = source.Text(line).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var time = 0f;
        // With 1.5s in front the time is 1.5, provided that another word follows. A failed parse
        // sets the time back to 0 and keeps the word, so a command such as "steps" survives its
        // final s.
        if (words is [[.. var seconds, 's'], _, ..] && float.TryParse(seconds, CultureInfo.InvariantCulture, out time))
            words = words[1..];

        var nodes = Expand(words) ?? throw source.Error(line, $"'{source.Text(line)}' is not a line of a guide");
        return nodes.Select(node => new GuideNodeInfo { timeElapsed = time, doEvent = node[0], eventParams = node[1..] })
            .Select(node => JsonSerializer.SerializeToNode(node, Json.Options));
    }

    /// <summary>
    /// The order of the arms matters. "Point Door wide 40" fails the number test and falls to the
    /// null arm, while a line with an unlisted first word reaches the last arm and passes through
    /// unchanged.
    /// </summary>
    static string[][]? Expand(string[] words) => words switch
    {
        ["Say", var name, var mood, var text] when Array.FindIndex(Speakers, speaker => speaker.Name == name) is >= 0 and var speaker =>
            [["ShowDialogue", text, $"{speaker}", mood, Voice(speaker, mood)]],
        ["Point", var target, var width, var height] when int.TryParse(width, out var wide) && int.TryParse(height, out var tall) =>
            [["MarkArea", target, width, height], ["ClickPrompt", target, "0", $"{HandAside(wide, tall)}", "0"]],
        ["Unmark"] => [["HideMarkArea"], ["HideClickPrompt"]],
        ["Look", "Room", var id, var size, var seconds] when int.TryParse(id, out var room) =>
            [Shot(MapCamera.CentreOf(room), size, seconds)],
        ["Look", "Boat", var id, var size, var seconds] when int.TryParse(id, out var boat) =>
            [Shot(MapCamera.BerthOf(boat), size, seconds)],
        ["Look", "Board", var size, var seconds] => [Shot(MapCamera.Board, size, seconds)],
        ["Unlock", .. var features] when features.All(name => Enum.IsDefined(typeof(FeatureType), name)) =>
            [.. features.Select(name => new[] { "UnlockFeature", $"{(int)Enum.Parse<FeatureType>(name)}" })],
        [] or ["Say" or "Point" or "Unmark" or "Look" or "Unlock", ..] => null,
        _ => [words],
    };

    static string Voice(int speaker, string mood) => $"{UISound.Folder}{Speakers[speaker].Voice}{(mood == "calm" ? "" : $"_{mood}")}.wav";

    /// <summary>
    /// A button 200 wide and 80 tall gives 200 * 22 / 100 = 44; a square or upright one gives 0.
    /// </summary>
    static int HandAside(int width, int height) => width > height ? width * HandAsidePercent / 100 : 0;

    static string[] Shot(Vector3 subject, string size, string seconds)
    {
        var place = MapCamera.Over(subject);
        // The commas separate the coordinates, so the invariant culture must keep the decimal mark
        // a point.
        var position = string.Create(CultureInfo.InvariantCulture, $"{place.X:0.##},{place.Y:0.##},{place.Z:0.##}");
        return ["TransitionCamera", position, size, seconds];
    }
}
