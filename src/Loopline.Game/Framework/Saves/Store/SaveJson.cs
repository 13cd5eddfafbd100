using System.Text.Json;
using System.Text.Json.Serialization;

namespace Loopline.Game;

/// <summary>
/// How the saves and the publisher's configuration are read and written, worked out when the game is compiled: a program compiled
/// ahead of time cannot study the records' types as it runs, and a start need not.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true, Converters = [typeof(WholeNumberConverter)])]
[JsonSerializable(typeof(JsonHelper.Wrapper<KDGameData>))]
[JsonSerializable(typeof(JsonHelper.Wrapper<ShopData>))]
[JsonSerializable(typeof(JsonHelper.Wrapper<FloorData>))]
[JsonSerializable(typeof(ConfigResponse))]

// What a member that no record names may hold, as it is read and written back.
[JsonSerializable(typeof(JsonElement))]
internal sealed partial class SaveJson : JsonSerializerContext;
