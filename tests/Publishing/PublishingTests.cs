/*
 * Checks what publishing writes: the app icons for Windows, the Mac and the window, and the notice
 * file with the licences of shipped packages. The icon files are read back byte by byte according
 * to their formats, and each embedded picture is decoded. The licence tests lay out a small
 * package folder and a dependency file of their own, so they need no installed packages. All
 * output goes to a temporary folder that belongs to one test and is deleted after it.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using SketchQuest.Workbench.Publishing;

namespace SketchQuest.Tests.Publishing;

public sealed class PublishingTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("publishing").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_windows_icon_lists_each_size_where_its_picture_is()
    {
        var path = Path.Combine(folder, "icon.ico");
        AppIcon.WriteIco(path);
        var ico = File.ReadAllBytes(path);

        // An ICO file has a header of 6 bytes with the count at byte 4, followed by entries of 16
        // bytes. The third entry, for example, starts at 6 + 32 = 38.
        var count = BinaryPrimitives.ReadInt16LittleEndian(ico.AsSpan(4));
        var sides = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i);
            // The side is stored in one byte, which cannot hold 256, so the format writes 0 for
            // it.
            var side = entry[0] == 0 ? 256 : entry[0];
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            // The offset counts from the start of the file, so a wrong one yields no picture or
            // one of another size.
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            using var picture = SKBitmap.Decode(ico.AsSpan(offset, length));
            Assert.Equal((side, side), (picture.Width, picture.Height));
            AssertIsDrawn(picture);
            sides.Add(side);
        }

        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sides);
    }

    [Fact]
    public void The_mac_icon_is_a_chain_of_typed_pictures_that_fills_the_file()
    {
        var path = Path.Combine(folder, "icon.icns");
        AppIcon.WriteIcns(path);
        var icns = File.ReadAllBytes(path);

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        // The length in the header covers the whole file, including the 8 bytes of the header
        // itself. Unlike ICO, this format is big-endian.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var types = new Dictionary<string, int>();
        // The first picture follows the header at byte 8, and each block's own length leads to the
        // next.
        for (var offset = 8; offset < icns.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(offset + 4));
            // A block's length includes its 8 bytes of type and length, hence the subtraction here
            // and the full step below. A length below 8 or past the end makes AsSpan throw, so a
            // broken chain fails instead of looping.
            using var picture = SKBitmap.Decode(icns.AsSpan(offset + 8, length - 8));
            types[Encoding.ASCII.GetString(icns, offset, 4)] = picture.Width;
            offset += length;
        }

        // The type fixes the width in pixels, so a picture filed under the wrong type is caught
        // here.
        Assert.Equal(1024, types["ic10"]);
        Assert.Equal(16, types["icp4"]);
        Assert.Equal(64, types["ic12"]);
    }

    [Fact]
    public void The_window_picture_is_the_drawing_not_a_blank()
    {
        var path = Path.Combine(folder, AppIcon.WindowPngName);
        AppIcon.WriteWindowPng(path);

        using var picture = SKBitmap.Decode(path);
        AssertIsDrawn(picture);
    }

    [Fact]
    public void Every_shipped_package_gets_its_licence_and_a_named_licence_gets_its_standard_text()
    {
        var packages = Path.Combine(folder, "packages");
        Package(packages, "Own.File", "1.0.0", """<license type="file">LICENSE.md</license>""", ("LICENSE.md", "Own words"));
        Package(packages, "By.Name", "2.1.0", """<license type="expression">MIT</license><copyright>Copyright 2024 Me</copyright>""");
        Package(packages, "Public", "3.0.0", """<license type="expression">MS-PL</license><authors>A Maker</authors>""",
            ("THIRD-PARTY-NOTICES.txt", "It carries a parser"));
        Package(packages, "microsoft.netcore.app.runtime.linux-x64", "10.0.1", "", ("LICENSE.TXT", "The runtime's licence"));
        var dependencies = Path.Combine(folder, "App.deps.json");
        // The runtime pack is listed with a prefix and in mixed case, although its folder has
        // neither, so the writer must translate the name. The entry of type project is the app
        // itself and needs no notice.
        File.WriteAllText(dependencies, """
            { "libraries": {
                "App/1.0.0": { "type": "project" },
                "runtimepack.Microsoft.NETCore.App.Runtime.linux-x64/10.0.1": { "type": "runtimepack" },
                "Own.File/1.0.0": { "type": "package" },
                "By.Name/2.1.0": { "type": "package" },
                "Public/3.0.0": { "type": "package" } } }
            """);

        LicenceNotices.Write(folder, dependencies, packages);

        var notices = File.ReadAllText(Path.Combine(folder, LicenceNotices.FileName));
        Assert.Contains("Own words", notices);
        // Line endings are evened out first, because the expected text spans several lines.
        Assert.Contains("Copyright 2024 Me\n\nPermission is hereby granted", notices.ReplaceLineEndings("\n"));
        Assert.Contains("Copyright (c) A Maker", notices);
        Assert.Contains("Microsoft Public License", notices);
        Assert.Contains("It carries a parser", notices);
        Assert.Contains("The runtime's licence", notices);
        Assert.DoesNotContain("App 1.0.0", notices);
        // The dependency file lists Own.File first, so this order shows that the notices are
        // sorted by name.
        Assert.True(notices.IndexOf("By.Name 2.1.0", StringComparison.Ordinal) <
            notices.IndexOf("Own.File", StringComparison.Ordinal));
    }

    [Fact]
    public void A_package_that_names_no_licence_stops_the_publishing()
    {
        var packages = Path.Combine(folder, "packages");
        // Neither a licence element nor a licence file, so there is nothing to quote.
        Package(packages, "Silent", "1.0.0", "");
        var dependencies = Path.Combine(folder, "App.deps.json");
        File.WriteAllText(dependencies, """{ "libraries": { "Silent/1.0.0": { "type": "package" } } }""");

        var failure = Assert.Throws<InvalidDataException>(() => LicenceNotices.Write(folder, dependencies, packages));
        // The message must name the package, so that whoever publishes knows which one to look
        // into.
        Assert.Contains("Silent", failure.Message);
    }

    /// <summary>
    /// Follows the layout of NuGet's package folder: the name in lower case, then the version, with
    /// the nuspec inside. The licence argument is put into the metadata as raw XML, so it may hold
    /// several elements or none.
    /// </summary>
    private static void Package(string packages, string name, string version, string licence, params (string, string)[] files)
    {
        var package = Directory.CreateDirectory(Path.Combine(packages, name.ToLowerInvariant(), version)).FullName;
        File.WriteAllText(Path.Combine(package, name.ToLowerInvariant() + ".nuspec"), $"""
            <?xml version="1.0" encoding="utf-8"?>
            <package xmlns="http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd">
              <metadata><id>{name}</id><version>{version}</version>{licence}</metadata>
            </package>
            """);
        foreach (var (file, text) in files) File.WriteAllText(Path.Combine(package, file), text);
    }

    // The icon is a rounded tile: its middle is opaque and its corners are clear.
    private static void AssertIsDrawn(SKBitmap picture)
    {
        Assert.Equal(255, picture.GetPixel(picture.Width / 2, picture.Height / 2).Alpha);
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
    }
}
