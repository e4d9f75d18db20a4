using System.Text.Json.Serialization;
using SketchQuest.Shell;

namespace SketchQuest.App;

/// <summary>The shapes that the start scene reads, worked out when the app is built so that the start does not wait on them.</summary>
[JsonSerializable(typeof(NotificationData[]))]
internal sealed partial class StartJson : JsonSerializerContext;
