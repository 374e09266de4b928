/*
 * Lets the serializer treat Cell and ObservableList as the values they hold. The factory picks a
 * converter by generic definition, closes it over the holder's own type argument and passes it the
 * options. Both converters read and write items through a shared base, which looks up the item
 * type's metadata once, so nested holders meet the options' converters again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vandrel.Common;

/// <summary>Writes a cell as its bare value and an observable list as an array. Neither is ever read as null.</summary>
sealed class ObservableConverters : JsonConverterFactory
{
    public override bool CanConvert(Type type) => ConverterFor(type) is not null;

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(ConverterFor(type)!.MakeGenericType(type.GenericTypeArguments), options)!;

    /// <summary>
    /// Only the exact definitions match; a class derived from either gets null here.
    /// </summary>
    static Type? ConverterFor(Type type) =>
        !type.IsGenericType ? null
        : type.GetGenericTypeDefinition() == typeof(Cell<>) ? typeof(CellConverter<>)
        : type.GetGenericTypeDefinition() == typeof(ObservableList<>) ? typeof(ListConverter<>)
        : null;

    abstract class HolderConverter<THolder, T>(JsonSerializerOptions options) : JsonConverter<THolder>
    {
        readonly JsonTypeInfo<T> item = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

        /// <summary>
        /// Sends a JSON null to Read: a list comes back empty, while a Cell&lt;int&gt; throws,
        /// since an int cannot be read from null.
        /// </summary>
        public override bool HandleNull => true;

        protected T ReadItem(ref Utf8JsonReader reader) => JsonSerializer.Deserialize(ref reader, item)!;

        /// <summary>
        /// Null is tested first because a converter called directly gets none of the serializer's
        /// own null handling.
        /// </summary>
        protected void WriteItem(Utf8JsonWriter writer, T value)
        {
            // Most of a save is plain values, which are quicker without the serializer's set-up for a whole document.
            if (value is null) writer.WriteNullValue();
            else if (item.Kind == JsonTypeInfoKind.None) ((JsonConverter<T>)item.Converter).Write(writer, value, item.Options);
            else JsonSerializer.Serialize(writer, value, item);
        }
    }

    sealed class CellConverter<T>(JsonSerializerOptions options) : HolderConverter<Cell<T>, T>(options)
    {
        public override Cell<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions _) => new(ReadItem(ref reader));

        public override void Write(Utf8JsonWriter writer, Cell<T> cell, JsonSerializerOptions _) => WriteItem(writer, cell.Value);
    }

    sealed class ListConverter<T>(JsonSerializerOptions options) : HolderConverter<ObservableList<T>, T>(options)
    {
        public override ObservableList<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions _)
        {
            ObservableList<T> list = [];
            if (reader.TokenType == JsonTokenType.Null) return list;
            // This exception makes SaveNodes.Reads return false, so the fitting deals with the
            // value.
            if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) list.Add(ReadItem(ref reader));
            // The reader must stop on the list's own EndArray; ReadItem likewise stops on each
            // item's last token, and the loop's Read steps past it.
            return list;
        }

        public override void Write(Utf8JsonWriter writer, ObservableList<T> list, JsonSerializerOptions _)
        {
            writer.WriteStartArray();
            for (var i = 0; i < list.Count; i++) WriteItem(writer, list[i]);
            writer.WriteEndArray();
        }
    }
}
