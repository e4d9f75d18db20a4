/*
 * Prints the kind and id of each entry, parted by a tab, one a line.
 */
using System.CommandLine;

namespace SketchQuest.Workbench.Verbs;

internal sealed class ListVerb : Command
{
    public ListVerb() : base("list", "List everything that can be opened") => SetAction(_ =>
    {
        foreach (var entry in Entries.All) Console.WriteLine($"{entry.KindName}\t{entry.Id}");
    });
}
