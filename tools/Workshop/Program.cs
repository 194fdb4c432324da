using System.CommandLine;
using Brindlewick.Workshop;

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
}
    .Parse(args)
    .Invoke();
