namespace SketchQuest.Services;

/// <summary>Values that the maker can change from afar. Its tasks complete on worker threads.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    /// <summary>Sets what is read for the keys that the server does not name.</summary>
    Task SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>Asks the server, never a cache. What it answers is not read until it has been activated.</summary>
    Task Fetch();

    Task Activate();

    /// <summary>The active value of a key, else its default, else an empty text.</summary>
    string GetValue(string key);
}
