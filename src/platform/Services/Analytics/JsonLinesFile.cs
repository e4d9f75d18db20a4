namespace SketchQuest.Services;

/// <summary>A file that grows a line at a time. When it is full it replaces the one older file that is kept beside it.</summary>
public sealed class JsonLinesFile(string path, long capacity = 512 * 1024)
{
    private readonly Lock gate = new();
    private bool hasFailed;

    /// <summary>Adds a line, from any thread. A disk that refuses it is logged once.</summary>
    public void Append(string json)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= capacity) file.MoveTo($"{path}.old", true);
                File.AppendAllText(path, json + "\n");
            }
            catch (Exception error) when (SafeFile.IsDiskFailure(error))
            {
                if (!hasFailed) AppLog.Error($"Could not write {path}: {error.Message}");
                hasFailed = true;
            }
        }
    }
}
