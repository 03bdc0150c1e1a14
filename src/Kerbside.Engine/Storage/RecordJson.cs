/*
 * Turns records into JSON text and back through one shared set of serializer options. Its resolver
 * hook trims each object type to its settable fields, and two converters take over floats and
 * colours. A colour passes through a small class of four floats, so its channels obey the same
 * float rules as other fields. Text that doesn't fit the record comes back as null instead of an
 * exception.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kerbside.Engine;

/// <summary>JSON of plain records: their public fields in declaration order, with enumerations as integers.</summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new FiniteFloatConverter(), new ColorConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Null if the text is no such record. A field that is missing or null keeps its initial value.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            // Other exceptions, such as NotSupportedException for a type the serializer cannot
            // handle, still reach the caller.
            return null;
        }
    }

    static void KeepOnlyFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        // Iterates over a copy, because the loop removes entries from the list itself. A readonly
        // field has no setter, so it is dropped from writing as well as from reading.
        foreach (var member in type.Properties.ToArray())
        {
            if (member is { AttributeProvider: FieldInfo, Set: { } set }) member.Set = IgnoringNull(set);
            else type.Properties.Remove(member);
        }
    }

    static Action<object, object?> IgnoringNull(Action<object, object?> set) => (record, value) =>
    {
        if (value is not null) set(record, value);
    };

    sealed class FiniteFloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TryGetSingle(out var value) && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(float.IsFinite(value) ? value : 0);
    }

    sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<Channels>(ref reader, options) is { } read
                ? new Color(read.r, read.g, read.b, read.a)
                : default;

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(
                writer, new Channels { r = value.R, g = value.G, b = value.B, a = value.A }, options);
    }

    sealed class Channels
    {
        /// <summary>
        /// These names are the keys in the text, as in {"r":1,"g":0.5,"b":0,"a":1}, so renaming one
        /// loses that channel of saved colours. A channel missing from the text stays 0.
        /// </summary>
        public float r, g, b, a;
    }
}
