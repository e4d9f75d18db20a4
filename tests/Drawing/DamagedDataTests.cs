/*
 * Builds one data folder by running the app twice, then checks that painting goes on after damage
 * to any single file in it. The constructor fills the pristine folder, and nothing writes to it
 * afterwards. For each file the theory replaces the working folder with a fresh copy, damages that
 * file there and launches the app on it. xUnit constructs the class anew for each kind of damage,
 * so both folders are made and deleted once per case.
 */
using System.Text;

namespace SketchQuest.Tests;

/// <summary>The data folder of a child who finished one picture and began another, with one file damaged at a time.</summary>
public sealed class DamagedDataTests : IDisposable
{
    private static readonly string finished = Pictures.Ids[0];
    private static readonly string begun = Pictures.Ids[1];

    private readonly string pristine = Directory.CreateTempSubdirectory("data-").FullName;
    private readonly string folder = Directory.CreateTempSubdirectory("damaged-").FullName;

    public DamagedDataTests()
    {
        using (var app = Launch(pristine))
        {
            app.OpenPicture(finished);
            app.FinishPicture();
        }

        using (var app = Launch(pristine))
        {
            app.OpenPicture(begun);
            app.PaintPart();
        }
    }

    public void Dispose()
    {
        Directory.Delete(pristine, recursive: true);
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("emptied"), InlineData("cut short"), InlineData("filled with rubbish")]
    public void Painting_goes_on_whichever_file_is_damaged(string damage)
    {
        // Relative paths let one name find the file in the copy and be compared with
        // "preferences.json".
        var files = Directory.GetFiles(pristine, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(pristine, file)).ToList();
        // Without this check the loop could pass without having damaged any painted part.
        Assert.Contains(Path.Combine(begun, $"{Pictures.Get(begun).Steps[0]}.png"), files);

        foreach (var file in files)
        {
            // The old copy goes first, because File.Copy refuses to overwrite and the last run's
            // damage must not linger.
            Directory.Delete(folder, recursive: true);
            CopyFolder(pristine, folder);
            Damage(Path.Combine(folder, file), damage);

            using var app = Launch(folder);
            try
            {
                app.OpenPicture(begun);
                app.PaintPart();

                // Only the loss of the preferences takes the child back to the first step.
                var reached = file == "preferences.json" ? 1 : 2;
                // The constructor painted the part at index 0, so the picture resumes at 1 and
                // this part takes it to 2. Without preferences it resumes at 0 and reaches 1.
                app.Expect(app.Steps.currentStateIndex == reached, "the picture to go on from the step where it was");
            }
            catch (Exception failure)
            {
                // The loop covers many files in one case, so the failure has to name the one that
                // caused it.
                throw new InvalidOperationException($"With {file} {damage}: {failure.Message}", failure);
            }
        }
    }

    private static void Damage(string file, string damage)
    {
        var content = File.ReadAllBytes(file);
        // Cutting 9 bytes short leaves 4. The rubbish repeats 8 characters, so 20 bytes become 3
        // repeats or 24 characters, no shorter than the file was.
        File.WriteAllBytes(file, damage switch
        {
            "emptied" => [],
            "cut short" => content[..(content.Length / 2)],
            _ => Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("\u0000{[\"ü\\ \uFFFD", content.Length / 8 + 1))),
        });
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private static AppDriver Launch(string data) => new(new RunOptions { DataFolder = data });
}
