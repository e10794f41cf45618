using System.Text.Json.Serialization;

namespace Tessaro.Games.MoveBlock.Format;

[JsonSourceGenerationOptions(Converters = [typeof(WholeNumberConverter)])]
[JsonSerializable(typeof(BlockLevel))]
internal sealed partial class BlockLevelJson : JsonSerializerContext;
