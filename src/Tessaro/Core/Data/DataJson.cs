using System.Text.Json.Serialization;
using Tessaro.Core.Audio;
using Tessaro.Core.Skins;

namespace Tessaro.Core.Data;

/// <summary>Every <see cref="IDataAsset"/>. Every field is required, and a misspelt one is refused.</summary>
[JsonSourceGenerationOptions(
    Converters = [typeof(ColorJsonConverter)],
    PropertyNameCaseInsensitive = true,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(AchievementInfoData))]
[JsonSerializable(typeof(AdAccount))]
[JsonSerializable(typeof(DailyGiftItemData))]
[JsonSerializable(typeof(EffectSoundData))]
[JsonSerializable(typeof(ExpData))]
[JsonSerializable(typeof(GameDifficultyData))]
[JsonSerializable(typeof(GameItemInfoData))]
[JsonSerializable(typeof(GameMasterConfigs))]
[JsonSerializable(typeof(LuckySpinData))]
[JsonSerializable(typeof(MusicSoundData))]
[JsonSerializable(typeof(IapPackageInfoData))]
[JsonSerializable(typeof(SkinData))]
[JsonSerializable(typeof(SpecialOfferInfoData))]
[JsonSerializable(typeof(UnLockGameData))]
internal sealed partial class DataJson : JsonSerializerContext;
