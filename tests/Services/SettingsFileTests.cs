/*
 * Checks how a JSON settings file becomes an AppSettings value and how faults in it are reported.
 * xUnit makes a new instance for each case, so each has its own temporary file, which Dispose
 * deletes.
 */
using SketchQuest.Services;

namespace SketchQuest.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string path = Path.GetTempFileName();

    /// <summary>
    /// Deleting a file that is already gone does not throw, which the unreadable-file case relies
    /// on.
    /// </summary>
    public void Dispose() => File.Delete(path);

    [Fact]
    public void The_shipped_file_switches_everything_off() => Assert.Equal(new AppSettings(), SettingsFile.Load(null));

    [Fact]
    public void Addresses_are_read_and_the_rest_stays_empty()
    {
        // The comment and the trailing comma are not strict JSON, but the loader has to accept
        // both.
        File.WriteAllText(path, """{ "storeUrl": "https://store.test/", /* ours */ "supportEmail": "a@b.test", }""");

        var settings = SettingsFile.Load(path);

        Assert.Equal(new AppSettings { StoreUrl = "https://store.test/", SupportEmail = "a@b.test" }, settings);
        // The address ends in a slash, and the page must not get a second one.
        Assert.Equal("https://store.test/store/apps/details?id=x.y", settings.StorePage("x.y"));
    }

    /// <summary>
    /// A misspelt name is an error instead of being ignored, and null content stands for a file
    /// that does not exist.
    /// </summary>
    [Theory]
    [InlineData("""{ "storeUrl": 7 }""", "\"storeUrl\" needs a text")]
    [InlineData("""{ "storeUrl": null }""", "\"storeUrl\" needs a text")]
    [InlineData("""{ "stoerUrl": "" }""", "\"stoerUrl\" is not a setting")]
    [InlineData("""{ "adSourceUrl": "file:///etc" }""", "\"adSourceUrl\" is not an http")]
    [InlineData("""{ "supportEmail": "nobody" }""", "\"supportEmail\" is not an e-mail")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("", "not a JSON object")]
    [InlineData(null, "cannot be read")]
    public void A_faulty_file_is_named_with_its_fault_in_one_line(string? content, string fault)
    {
        if (content is null) File.Delete(path);
        else File.WriteAllText(path, content);

        var message = Assert.Throws<SettingsException>(() => SettingsFile.Load(path)).Message;

        Assert.StartsWith(path, message);
        Assert.Contains(fault, message);
        Assert.DoesNotContain('\n', message);
    }
}
