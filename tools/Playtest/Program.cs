using System.CommandLine;
using Tollbrink.Playtest.Shell;

var root = new RootCommand("The developers' harness: checks, screenshots, scripted play and benchmarks.");
foreach (var verb in Discovery.All<Verb>())
    root.Subcommands.Add(verb);
return root.Parse(args).Invoke();
