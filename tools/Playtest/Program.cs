using System.CommandLine;
using Tollbrink.Desktop.Hosting;
using Tollbrink.Playtest.Shell;

// Measures the memory that the game has, so it tunes its allocator the same way.
NativeHeap.Tune();

var root = new RootCommand("The developers' harness: checks, screenshots, scripted play and benchmarks.");
foreach (var verb in Discovery.All<Verb>())
    root.Subcommands.Add(verb);
return root.Parse(args).Invoke();
