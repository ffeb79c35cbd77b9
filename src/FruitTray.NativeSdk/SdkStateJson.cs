using System.Text.Json.Serialization;

namespace FruitTray.NativeSdk;

/// <summary>
/// The state file's JSON contract, generated when the program is built: the state is read and written at every
/// start, and building the contract by reflection there cost more than the file itself.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true, MaxDepth = 64)]
[JsonSerializable(typeof(SdkState))]
internal sealed partial class SdkStateJson : JsonSerializerContext;
