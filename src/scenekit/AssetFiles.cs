namespace SketchQuest.SceneKit;

/// <summary>Finds the files that ship with the app. It needs no running engine, so tools and worker threads may ask.</summary>
internal static class AssetFiles
{
    /// <summary>The full path of a file below <c>assets/</c>, which must be there.</summary>
    public static string Find(params ReadOnlySpan<string> steps)
    {
        var name = Path.Combine(["assets", .. steps]);
        var path = Path.Combine(AppContext.BaseDirectory, name);
        return File.Exists(path) ? path : throw new FileNotFoundException($"The app has no file {name}.", path);
    }
}
