using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vandrel.Common;

/// <summary>JSON has no infinity and no NaN. Such a figure is stored as 0, or it would stop every later save.</summary>
sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Finite(reader.GetSingle());

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Finite(value));

    static float Finite(float value) => float.IsFinite(value) ? value : 0;
}
