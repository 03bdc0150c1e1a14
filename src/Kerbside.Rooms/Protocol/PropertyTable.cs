/*
 * Holds the properties of a room or player, and limits what kinds of value may cross the wire.
 * Wire registers ValueConverter for object, so one check covers both property values and call
 * arguments. SizeOf supplies the sizes that are held against Limits.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kerbside.Rooms;

/// <summary>The properties of a room or a player. Each value is a string, a bool or a float.</summary>
public sealed class PropertyTable : Dictionary<string, object>
{
    public PropertyTable() { }

    public PropertyTable(IEnumerable<KeyValuePair<string, object>> entries) : base(entries) { }

    /// <summary>
    /// An entry of "mapId" and "oval" costs (8 + 5) + (8 + 4) = 25; a bool or number costs 8 beside
    /// its key.
    /// </summary>
    internal int Size => ValueConverter.SizeOf(Keys) + ValueConverter.SizeOf(Values);

    public void Apply(PropertyTable changes)
    {
        // Merges: keys missing from the changes keep their values, and no key is removed.
        foreach (var (key, value) in changes) this[key] = value;
    }
}

/// <summary>Reads and writes the values of properties and call arguments, and refuses any other kind.</summary>
sealed class ValueConverter : JsonConverter<object>
{
    const int Overhead = 8;

    /// <summary>
    /// Otherwise the serializer would accept a JSON null itself, without asking Read, which refuses
    /// it.
    /// </summary>
    public override bool HandleNull => true;

    public static int SizeOf(IEnumerable<object> values) =>
        values.Sum(value => Overhead + ((value as string)?.Length ?? 0));

    /// <summary>
    /// The number 1e39 overflows a float to infinity, hence the finite check. Wire.Decode turns the
    /// exception into null.
    /// </summary>
    public override object Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString()!,
            JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
            JsonTokenType.Number when reader.TryGetSingle(out var number) && float.IsFinite(number) => number,
            _ => throw new JsonException("A value must be a string, a bool or a finite number."),
        };

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        switch (value)
        {
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case float number: writer.WriteNumberValue(number); break;
            default: throw new ArgumentException($"A {value?.GetType().Name} cannot be sent.");
        }
    }
}
