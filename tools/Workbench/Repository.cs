/*
 * Finds the checkout by climbing from the program's own folder to the nearest one that holds a
 * .slnx file, and throws when no parents remain.
 */
namespace SketchQuest.Workbench;

/// <summary>The checkout in which the workbench was built.</summary>
internal static class Repository
{
    public static string Root => Above(new DirectoryInfo(AppContext.BaseDirectory));

    private static string Above(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The workbench is not inside its checkout.")
        : folder.EnumerateFiles("*.slnx").Any() ? folder.FullName
        : Above(folder.Parent);
}
