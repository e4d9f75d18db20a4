using System.Text.Json;
using System.Text.Json.Serialization;

namespace SketchQuest.Services;

/// <summary>The shapes that the ad host answers with, worked out when the app is built.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AdListing))]
[JsonSerializable(typeof(Dictionary<string, bool>))]
[JsonSerializable(typeof(HostedConsent.Rules))]
internal sealed partial class AdsJson : JsonSerializerContext;
