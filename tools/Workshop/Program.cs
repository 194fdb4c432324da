/*
 * Builds the root command from its verbs, parses the arguments and returns the chosen verb's exit
 * code to the shell.
 */
using System.CommandLine;
using Brindlewick.Workshop;
using Brindlewick.Workshop.Bench;

NativeHeap.ReturnLargeBlocks();
return new RootCommand("Brindlewick's developer commands")
{
    Verbs.Script(),
    Verbs.Gallery(),
    Verbs.Bench(),
    Verbs.Autoplay(),
    Verbs.Monkey(),
    Verbs.Crash(),
    Verbs.Load(),
    ContentVerb.Create(),
    Verbs.Translations(),
    LaunchBench.Verb(),
}
    .Parse(args)
    .Invoke();
