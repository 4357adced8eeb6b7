using System.Text.Json.Serialization;

namespace Updraft.Engine;

/// <summary>The engine's own JSON, whose metadata is written when it is built: the preferences and the text tables.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    GenerationMode = JsonSourceGenerationMode.Metadata,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(Preferences.Values), TypeInfoPropertyName = "Preferences")]
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Texts")]
internal sealed partial class EngineJsonRecords : JsonSerializerContext;
