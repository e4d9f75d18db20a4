/*
 * Draws the given SVG files on one sheet and prints a line for each file that is in order, or one
 * for each problem found. Run collects the problems that Examine returns, and a single one makes
 * the exit code 1.
 */
using System.CommandLine;
using System.Xml;

namespace SketchQuest.Workbench.Verbs;

internal sealed class SheetVerb : Command
{
    private readonly Argument<string[]> files = new("FILE") { Description = "SVG files", Arity = ArgumentArity.OneOrMore };
    private readonly Option<string> output = new("--out") { Description = "Where to write", HelpName = "PNG", Required = true };

    public SheetVerb() : base("sheet", "Draw pictures, props and plain drawings on one sheet, and name the rules they break")
    {
        Add(files);
        Add(output);
        SetAction(given => Run(given.GetValue(files)!, given.GetValue(output)!) ? 0 : 1);
    }

    private static bool Run(string[] paths, string output)
    {
        var sheet = new ArtSheet();
        var failures = 0;
        foreach (var path in paths)
        {
            var problems = Examine(path, sheet);
            if (problems.Count == 0) Console.WriteLine($"ok\t{path}");
            foreach (var problem in problems) Console.WriteLine($"FAILED\t{path}\t{problem}");
            failures += problems.Count;
        }

        // The sheet is written even after failures, with whatever could be added to it.
        sheet.Write(output);
        return failures == 0;
    }

    /// <summary>
    /// An empty list means the file is in order. Plain drawings are only added to the sheet, since
    /// the rules are checked for pictures alone.
    /// </summary>
    private static IReadOnlyList<string> Examine(string path, ArtSheet sheet)
    {
        try
        {
            if (!PictureFile.IsPicture(path))
            {
                sheet.AddPlain(path);
                return [];
            }

            var picture = PictureFile.Read(path);
            // Added before the check, so a picture that breaks rules can still be seen on the
            // sheet.
            sheet.Add(picture);
            return PictureRules.Check(picture);
        }
        catch (Exception fault) when (fault is PictureFormatException or IOException or XmlException or InvalidDataException)
        {
            // An unreadable or malformed file becomes its own single problem and the remaining
            // files still get their turn; other exceptions end the command.
            return [fault.Message];
        }
    }
}
