/*
 * Converts moments to and from JSON strings; Write gives the minimum value no offset, so Read must
 * recognise it before it takes other text without an offset as local time.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vandrel.Common;

/// <summary>Moments as ISO 8601 text with their offset, except "no time", which has none.</summary>
sealed class MomentConverter : JsonConverter<DateTimeOffset>
{
    public override DateTimeOffset Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var wallClock = reader.GetDateTime();
        if (wallClock.Year == 1) return DateTimeOffset.MinValue;
        // Only text without an offset or Z comes out as Unspecified.
        return wallClock.Kind == DateTimeKind.Unspecified ? Time.FromLocal(wallClock) : reader.GetDateTimeOffset();
    }

    public override void Write(Utf8JsonWriter writer, DateTimeOffset moment, JsonSerializerOptions options)
    {
        if (moment == DateTimeOffset.MinValue) writer.WriteStringValue(DateTime.MinValue);
        else writer.WriteStringValue(moment);
    }
}
