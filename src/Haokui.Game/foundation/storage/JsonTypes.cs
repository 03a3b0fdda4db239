using System.Text.Json.Serialization;

namespace Haokui.Game;

/// <summary>
/// The readers and writers of the design tables' rows and of the records in the save, made as the game is compiled, so that
/// the start does not build them by reflection. Its options are the one statement of how the game writes JSON, which
/// <see cref="Json.Options"/> takes, and puts these readers before reflection's. A member with a starting value is settable
/// rather than init-only: these readers give an init-only member that the text lacks its type's default, a null list.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(List<AchievementInfo>))]
[JsonSerializable(typeof(List<BattleInfo>))]
[JsonSerializable(typeof(List<ChallengeInfo>))]
[JsonSerializable(typeof(List<CityInfo>))]
[JsonSerializable(typeof(List<FactoryInfo>))]
[JsonSerializable(typeof(List<FameInfo>))]
[JsonSerializable(typeof(List<InvestInfo>))]
[JsonSerializable(typeof(List<LanguageInfo>))]
[JsonSerializable(typeof(List<LotteryInfo>))]
[JsonSerializable(typeof(List<RankInfo>))]
[JsonSerializable(typeof(List<SignInfo>))]
[JsonSerializable(typeof(List<SpecialInfo>))]
[JsonSerializable(typeof(List<TargetInfo>))]
[JsonSerializable(typeof(List<TaskInfo>))]
[JsonSerializable(typeof(List<TitleInfo>))]
[JsonSerializable(typeof(List<UnitInfo>))]
[JsonSerializable(typeof(BattleDataList))]
[JsonSerializable(typeof(CityDataList))]
[JsonSerializable(typeof(MatchList))]
internal sealed partial class JsonTypes : JsonSerializerContext;
