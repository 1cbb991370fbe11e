using System.Text;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Desktop;

/// <summary>What the executable tells the player, in English like its options: of its folder, naming the option that helps.</summary>
static class Sentences
{
    /// <summary>Why a file of the data folder cannot be written, and what to do about it.</summary>
    public static string Of(StorageProblem problem) => problem.Trouble switch
    {
        StorageTrouble.NoPermission => $"Tollbrink may not write to '{problem.Path}'. Make it writable for you, or choose another folder with --data-dir.",
        StorageTrouble.ReadOnly => $"Tollbrink cannot write to '{problem.Path}': the disk is read-only. Choose another folder with --data-dir.",
        StorageTrouble.DiskFull => $"Tollbrink cannot write to '{problem.Path}': the disk is full. Free some space, or choose another folder with --data-dir.",
        StorageTrouble.NameTooLong => $"Tollbrink cannot write to '{problem.Path}': the name is too long. Choose a shorter folder with --data-dir.",
        StorageTrouble.NotAFolder => $"Tollbrink needs a folder where the file '{problem.Path}' is. Move that file away, or choose another folder with --data-dir.",
        StorageTrouble.IsAFolder => $"Tollbrink needs a file where the folder '{problem.Path}' is. Move that folder away, or choose another folder with --data-dir.",
        StorageTrouble.InUse => $"Tollbrink cannot write to '{problem.Path}': another program holds it. Close that program, or choose another folder with --data-dir.",
        StorageTrouble.OtherCopy => $"Another copy of Tollbrink is already running on {problem.Path}. Close it first, or choose another folder with --data-dir.",
        StorageTrouble.Fault => $"Tollbrink ran into a fault of its own while writing '{problem.Path}'.",
        _ => $"Tollbrink cannot write to '{problem.Path}': {Lowered(problem.Detail)}. Choose another folder with --data-dir.",
    };

    /// <summary>Why a save cannot be read, and what the player can do about it.</summary>
    public static string Advised(UnreadableSaveException unreadable) => unreadable.Message + (unreadable.IsForbidden
        ? " Make it readable for you, or choose another folder with --data-dir."
        : " Try again once the disk is sound, or choose another folder with --data-dir.");

    /// <summary>Why a folder that was asked for cannot be used at all.</summary>
    public static string CannotUse(string folder, string reason) =>
        $"Tollbrink cannot use the folder '{folder}': {Lowered(reason.TrimEnd('.'))}. Choose another with --data-dir.";

    /// <summary>The text in lines of about <paramref name="width"/> characters, for a message box that does not wrap by itself.</summary>
    /// <remarks>A word longer than a line, as a path may be, keeps a line of its own.</remarks>
    public static string Wrapped(string text, int width = 48)
    {
        var lines = new StringBuilder();
        var start = 0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (lines.Length > start && lines.Length - start + 1 + word.Length > width)
            {
                lines.Append('\n');
                start = lines.Length;
            }
            else if (lines.Length > start)
            {
                lines.Append(' ');
            }

            lines.Append(word);
        }

        return lines.ToString();
    }

    // The system's words begin a sentence of their own, and here they follow a colon. An abbreviation keeps its capitals.
    static string Lowered(string words) =>
        words.Length > 1 && char.IsUpper(words[0]) && char.IsLower(words[1]) ? char.ToLowerInvariant(words[0]) + words[1..] : words;
}
