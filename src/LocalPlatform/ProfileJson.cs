using System.Text.Json.Serialization;

namespace LaneRunner.LocalPlatform;

/// <summary>
/// The profile's form, written out at build time. The library's reflection would keep the profile's type in caches
/// that the whole process shares, and so every copy of the game that ever saved one.
/// </summary>
[JsonSerializable(typeof(Profile))]
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
internal sealed partial class ProfileJson : JsonSerializerContext;
