using System.Text.Json.Serialization;

namespace Pelorin.Game.Services;

/// <summary>
/// The cloud requests' JSON shapes, made when the game is compiled, so that the first request of
/// a kind does not build them by reflection in the frame that sends it.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, DefaultIgnoreCondition = JsonIgnoreCondition.Never)]
[JsonSerializable(typeof(Qob_SaveLoad.SendSaveData))]
[JsonSerializable(typeof(Qob_SaveLoad.SendLoadData))]
[JsonSerializable(typeof(Qob_SaveLoad.SendTableData))]
sealed partial class CloudJson : JsonSerializerContext;
