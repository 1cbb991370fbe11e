/*
 * Makes a new option on each call, so that verbs share the name and help text but not the
 * instance.
 */
using System.CommandLine;
using Tollbrink.Desktop;

namespace Tollbrink.Playtest.Shell;

/// <summary>The options that several verbs take.</summary>
static class CommonOptions
{
    /// <summary>
    /// Without the option the seed is 1, so plain runs all start from the same seed.
    /// </summary>
    public static Option<int> Seed() =>
        new("--seed") { Description = "The random seed", HelpName = "N", DefaultValueFactory = _ => 1 };

    public static Option<string> PictureFolder() =>
        new("--out") { Description = "The folder for the pictures", HelpName = "DIR", Required = true };

    public static SizeOption PictureSize() => new("The size of a picture (default: 1280x800)");

    public static Option<FileInfo> Executable() =>
        new("--executable") { Description = "The game (default: this build's)", HelpName = "FILE" };
}
