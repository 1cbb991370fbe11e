using System.CommandLine;

namespace Tollbrink.Playtest.Shell;

/// <summary>A verb that makes one trial for each of a run of seeds, and can share them out among several processes.</summary>
abstract class SeededVerb : Verb
{
    readonly Option<int> _first = new("--seed") { Description = "The first seed", HelpName = "N", DefaultValueFactory = _ => 1 };
    readonly Option<int> _jobs = new("--jobs") { Description = "How many processes", HelpName = "N", DefaultValueFactory = _ => 1 };
    readonly Option<int> _count;

    /// <param name="name">The verb.</param>
    /// <param name="description">For the help.</param>
    /// <param name="trials">What the trials are called, in the option that counts them and in the last line.</param>
    /// <param name="usualCount">How many there are unless that option says otherwise.</param>
    protected SeededVerb(string name, string description, string trials, int usualCount) : base(name, description)
    {
        _count = new($"--{trials}") { Description = "How many, a seed each", HelpName = "N", DefaultValueFactory = _ => usualCount };
        AddOptions(_first, _count, _jobs);
    }

    protected override bool ReadsTheLogItself => true;

    protected abstract void Try(int seed, ParseResult options, Report report);

    protected sealed override void Run(ParseResult options, Report report)
    {
        var seeds = Enumerable.Range(options.GetValue(_first), options.GetValue(_count)).ToArray();
        var jobs = options.GetValue(_jobs);
        if (jobs > 1 && seeds.Length > 1)
        {
            Workers.RunAll(seeds.Chunk((seeds.Length + jobs - 1) / jobs).Select(share => CommandFor(share, options)), report);
            return;
        }

        foreach (var seed in seeds)
        {
            report.Count(_count.Name.TrimStart('-'));
            Try(seed, options, report);
        }
    }

    string[] CommandFor(int[] seeds, ParseResult options) =>
    [
        Name, _first.Name, $"{seeds[0]}", _count.Name, $"{seeds.Length}",
        .. from option in Options.Except([_first, _count, _jobs])
           from token in options.GetResult(option)?.Tokens ?? []
           select $"{option.Name}={token.Value}",
    ];
}
