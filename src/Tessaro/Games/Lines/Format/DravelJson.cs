using System.Text.Json.Serialization;

namespace Tessaro.Games.Lines.Format;

[JsonSerializable(typeof(dotLevel))]
internal sealed partial class DravelJson : JsonSerializerContext;
