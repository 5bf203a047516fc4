using System.Text.Json.Serialization;

namespace Veskarin.Game.Core;

/// <summary>The shapes of the tables, generated at compile time so that start-up pays for no reflection.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, AllowDuplicateProperties = false)]
[JsonSerializable(typeof(BuffRaceList))]
[JsonSerializable(typeof(SkillALLList))]
[JsonSerializable(typeof(PetAllList))]
[JsonSerializable(typeof(TaskList))]
[JsonSerializable(typeof(MapLists))]
[JsonSerializable(typeof(DNAlist))]
[JsonSerializable(typeof(DNAWordlist))]
[JsonSerializable(typeof(DropAllList))]
[JsonSerializable(typeof(FuBenAllList))]
[JsonSerializable(typeof(PointAllList))]
[JsonSerializable(typeof(LieXiKingAllList))]
[JsonSerializable(typeof(GodAllList))]
[JsonSerializable(typeof(ItemTable))]
[JsonSerializable(typeof(ShopOfferTable))]
[JsonSerializable(typeof(QuartermasterTable))]
[JsonSerializable(typeof(MidStrikeTable))]
// The generator cannot tell JIEduan from JieDuan, which differ only in case.
[JsonSerializable(typeof(JIEduan), TypeInfoPropertyName = "TaskStage")]
[JsonSerializable(typeof(List<JIEduan>), TypeInfoPropertyName = "TaskStages")]
public sealed partial class TableJson : JsonSerializerContext;
