/*
 * Plugs the dictionary into the JSON serializer, which finds this factory through the attribute on
 * the map. For each pair of key and value types the factory makes a TableConverter, which hands
 * the table to the serializer on writing and wraps the table read back in a new map. That map's
 * constructor then rebuilds the hashes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessivan.Game.Foundation.Collections;

/// <summary>Saves a dictionary as its table, where the serializer would otherwise list its pairs.</summary>
internal sealed class SerializableDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>);

    /// <summary>
    /// The map's own type arguments, in the same order, close the converter: a map of string to int
    /// gets TableConverter of string and int.
    /// </summary>
    public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter?)Activator.CreateInstance(
            typeof(TableConverter<,>).MakeGenericType(typeToConvert.GetGenericArguments()));

    private sealed class TableConverter<TKey, TValue> : JsonConverter<SerializableDictionary<TKey, TValue>>
        where TKey : notnull
    {
        /// <summary>
        /// A JSON null does not get here, since the serializer turns it into a null map itself.
        /// </summary>
        public override SerializableDictionary<TKey, TValue> Read(
            ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<SlotTable<TKey, TValue>>(ref reader, options)!);

        public override void Write(
            Utf8JsonWriter writer, SerializableDictionary<TKey, TValue> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.Table, options);
    }
}
