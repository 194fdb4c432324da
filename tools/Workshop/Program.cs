using System.CommandLine;
using Brindlewick.Workshop;

return new RootCommand("Brindlewick's developer commands")
{
    Verbs.Script(),
    Verbs.Gallery(),
    Verbs.Bench(),
    ContentVerb.Create(),
    Verbs.Translations(),
}
    .Parse(args)
    .Invoke();
