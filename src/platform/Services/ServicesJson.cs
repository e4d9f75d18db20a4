using System.Text.Json.Serialization;

namespace SketchQuest.Services;

/// <summary>The shapes that the services keep and read at the start, worked out when the app is built.</summary>
[JsonSerializable(typeof(Dictionary<int, Notification>))]
[JsonSerializable(typeof(OrderedDictionary<string, Dictionary<string, string>>))]
[JsonSerializable(typeof(FileAnalytics.LoggedEvent))]
[JsonSerializable(typeof(FileAnalytics.LoggedCrash))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(double))]
internal sealed partial class ServicesJson : JsonSerializerContext;
