using System.Text.Json.Serialization;

namespace Tessaro.Games.MoveBlock;

[JsonSourceGenerationOptions(Converters = [typeof(WholeNumberConverter)])]
[JsonSerializable(typeof(BlockLevel))]
internal sealed partial class BlockLevelJson : JsonSerializerContext;
