using System.Text.Json;
using System.Text.Json.Serialization;
using TembrixSDK;

namespace Loopline.Game;

/// <summary>The publisher's texts, read as its web service writes them. See <see cref="SaveJson"/>.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(RemoteConfig.Text))]
[JsonSerializable(typeof(Loader.Terms))]
internal sealed partial class PublisherJson : JsonSerializerContext;

/// <summary>The lines of the analytics file and the game's own lists. See <see cref="SaveJson"/>.</summary>
[JsonSerializable(typeof(FileSink.Line))]
[JsonSerializable(typeof(UserName))]

// What the analytics' parameters hold.
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(decimal))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(string))]
internal sealed partial class PlainJson : JsonSerializerContext;
