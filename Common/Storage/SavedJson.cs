using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Vantorel.Common;

/// <summary>
/// Reads the player's files so that a damaged value costs only itself. A value of the wrong type gets its type's default,
/// as a missing one would; a number past its type's range gets the nearer limit; an entry that cannot be read is left out
/// of its list, or leaves a null in its place in a list that <see cref="KeepsPlacesAttribute"/> marks. A text that is not
/// JSON, or whose root is of the wrong kind, cannot be read at all.
/// </summary>
public static class SavedJson
{
    /// <summary>The value and, when something in it had to be mended, a line that says what. Throws on an unusable text.</summary>
    public static (T Value, string? Damage) Read<T>(string text, JsonTypes? types = null)
    {
        // Syntax first, so that the error handler below only ever meets values of the wrong kind in whole JSON.
        JToken.Parse(text);

        var damage = new Damage();
        var settings = (types ?? JsonTypes.None).Settings();
        // Dates are read by their own converter, so that a text that looks like one stays text where text is wanted.
        settings.DateParseHandling = DateParseHandling.None;
        settings.ContractResolver = new PlacesResolver(new PlacedLists(damage));
        settings.Converters = [new LenientScalars(damage), new LenientTexts(damage), new LenientLists(damage)];
        settings.Error = (_, args) =>
        {
            // The root has no holder: a root of the wrong kind is not a document of this type.
            if (args.CurrentObject == null)
                return;
            damage.Note(args.ErrorContext.Path ?? "", args.ErrorContext.Error.Message);
            args.ErrorContext.Handled = true;
        };
        var value = JsonConvert.DeserializeObject<T>(text, settings);
        return value is null ? throw new InvalidDataException("The file holds nothing") : (value, damage.Describe());
    }

    /// <summary>Gives the lists that keep their places their own reader.</summary>
    private sealed class PlacesResolver(PlacedLists placed) : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (member.IsDefined(typeof(KeepsPlacesAttribute)))
                property.Converter = placed;
            return property;
        }
    }

    /// <summary>
    /// The lists that <see cref="KeepsPlacesAttribute"/> marks: an entry that cannot be read is lost as a missing one would
    /// be, and a null keeps its place, so that every later entry stays where it was.
    /// </summary>
    private sealed class PlacedLists(Damage damage) : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => LenientLists.IsList(objectType);

        public override object? ReadJson(
            JsonReader reader,
            Type objectType,
            object? existingValue,
            JsonSerializer serializer
        )
        {
            if (reader.TokenType == JsonToken.Null)
                return null;
            if (reader.TokenType != JsonToken.StartArray)
            {
                damage.Note(reader.Path, $"{reader.TokenType} does not fit a list");
                reader.Skip();
                return null;
            }

            var entryType = objectType.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(objectType)!;
            while (reader.Read() && reader.TokenType != JsonToken.EndArray)
            {
                // Read whole first, so that an entry that fails half way leaves the reader at the next one.
                var path = reader.Path;
                var entry = JToken.ReadFrom(reader);
                object? value = null;
                if (entry.Type == JTokenType.Object)
                {
                    try
                    {
                        using var one = new JTokenReader(entry, path);
                        value = serializer.Deserialize(one, entryType);
                    }
                    catch (JsonException error)
                    {
                        damage.Note(path, error.Message);
                    }
                }
                else if (entry.Type != JTokenType.Null)
                {
                    damage.Note(path, $"{entry.Type} does not fit {entryType.Name}");
                }
                list.Add(value);
            }
            return list;
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }

    private sealed class Damage
    {
        private string _first = "";
        private int _count;

        public void Note(string path, string reason)
        {
            if (_count++ == 0)
                _first = $"{path}: {reason}";
        }

        public string? Describe() =>
            _count switch
            {
                0 => null,
                1 => $"one value was mended, {_first}",
                _ => $"{_count} values were mended, the first {_first}",
            };
    }

    /// <summary>Numbers, switches and enumerations, which never throw: a record read through its constructor loses no more than the value.</summary>
    private sealed class LenientScalars(Damage damage) : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) =>
            (Nullable.GetUnderlyingType(objectType) ?? objectType) is var type
            && (
                type.IsEnum
                || Type.GetTypeCode(type)
                    is TypeCode.Int32
                        or TypeCode.Int64
                        or TypeCode.Single
                        or TypeCode.Double
                        or TypeCode.Boolean
            );

        public override object? ReadJson(
            JsonReader reader,
            Type objectType,
            object? existingValue,
            JsonSerializer serializer
        )
        {
            var nullable = Nullable.GetUnderlyingType(objectType);
            var type = nullable ?? objectType;
            if (reader.TokenType == JsonToken.Null && nullable != null)
                return null;

            var path = reader.Path;
            var token = reader.TokenType;
            var value = reader.Value;
            if (Convert(token, value, type, out var converted, out var isPastRange))
            {
                if (isPastRange)
                    damage.Note(path, $"{value} is past the range of {type.Name}");
                return converted;
            }

            var reason = $"{(token == JsonToken.String ? $"\"{value}\"" : token)} does not fit {type.Name}";
            // An entry of a list is left out, as an entry of any other kind is, rather than turned into another one; so is
            // an entry whose kind cannot be read and has no "unknown", as a balance of an unknown currency, which would
            // otherwise be added to the first currency.
            if (path.EndsWith(']') || type.IsEnum && nullable == null && path.Contains('['))
                throw new JsonSerializationException(reason);
            damage.Note(path, reason);
            reader.Skip();
            return nullable == null ? Activator.CreateInstance(type) : null;
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();

        private static bool Convert(JsonToken token, object? value, Type type, out object? result, out bool isPastRange)
        {
            result = null;
            isPastRange = false;
            if (type == typeof(bool))
            {
                result = (token, value) switch
                {
                    (JsonToken.Boolean, bool flag) => flag,
                    (JsonToken.Integer, long number) => number != 0,
                    (JsonToken.String, string text) when bool.TryParse(text, out var flag) => flag,
                    _ => null,
                };
                return result != null;
            }

            if (type.IsEnum && token == JsonToken.String && value is string name)
                return Enum.TryParse(type, name, ignoreCase: true, out result);

            var numeric = type.IsEnum ? Enum.GetUnderlyingType(type) : type;
            // Each arm boxed on its own: a shared type would widen them all to double.
            result = Type.GetTypeCode(numeric) switch
            {
                TypeCode.Int32 => Whole(token, value, int.MinValue, int.MaxValue, out isPastRange) is { } number
                    ? (object)(int)number
                    : null,
                TypeCode.Int64 => Whole(token, value, long.MinValue, long.MaxValue, out isPastRange) is { } number
                    ? (object)(long)number
                    : null,
                TypeCode.Single => Fraction(token, value, isSingle: true, out isPastRange) is { } number
                    ? (object)(float)number
                    : null,
                _ => Fraction(token, value, isSingle: false, out isPastRange),
            };
            if (type.IsEnum && result != null)
                result = Enum.ToObject(type, result);
            return result != null;
        }

        private static BigInteger? Whole(
            JsonToken token,
            object? value,
            long smallest,
            long largest,
            out bool isPastRange
        )
        {
            BigInteger? number = (token, value) switch
            {
                (JsonToken.Integer, long whole) => whole,
                (JsonToken.Integer, BigInteger whole) => whole,
                _ when Fraction(token, value, isSingle: false, out _) is { } fraction
                        && fraction == Math.Truncate(fraction) => new BigInteger(fraction),
                _ => null,
            };
            isPastRange = number < smallest || number > largest;
            return number is { } known ? BigInteger.Clamp(known, smallest, largest) : null;
        }

        private static double? Fraction(JsonToken token, object? value, bool isSingle, out bool isPastRange)
        {
            double? number = (token, value) switch
            {
                (JsonToken.Integer, BigInteger whole) => (double)whole,
                (JsonToken.Integer or JsonToken.Float, _) => System.Convert.ToDouble(
                    value,
                    CultureInfo.InvariantCulture
                ),
                (JsonToken.String, string text)
                    when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) =>
                    parsed,
                _ => null,
            };
            isPastRange = false;
            if (number is not { } known)
                return null;
            // Not a number and the infinities are written as text, and come back as they were.
            if (!double.IsFinite(known) && token == JsonToken.String)
                return known;
            if (double.IsNaN(known))
                return null;
            double largest = isSingle ? float.MaxValue : double.MaxValue;
            isPastRange = isSingle ? float.IsInfinity((float)known) : double.IsInfinity(known);
            return Math.Clamp(known, -largest, largest);
        }
    }

    /// <summary>
    /// Texts and times, which never throw either: an object or a list where one of them is wanted costs only that value.
    /// A time is read from its text exactly as the reader itself would read it.
    /// </summary>
    private sealed class LenientTexts(Damage damage) : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) =>
            objectType == typeof(string) || objectType == typeof(DateTime) || objectType == typeof(DateTime?);

        public override object? ReadJson(
            JsonReader reader,
            Type objectType,
            object? existingValue,
            JsonSerializer serializer
        )
        {
            var isTime = objectType != typeof(string);
            var isNullable = objectType != typeof(DateTime);
            if (reader.TokenType == JsonToken.Null && isNullable)
                return null;
            object? read = isTime ? TimeOf(reader) : TextOf(reader);
            if (read != null)
                return read;

            var reason = $"{reader.TokenType} does not fit {(isTime ? "a time" : "a text")}";
            if (reader.Path.EndsWith(']'))
                throw new JsonSerializationException(reason);
            damage.Note(reader.Path, reason);
            reader.Skip();
            return isNullable ? null : default(DateTime);
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();

        // As the reader turns a number or a switch into text where text is wanted.
        private static string? TextOf(JsonReader reader) =>
            reader.TokenType switch
            {
                JsonToken.String => (string?)reader.Value,
                JsonToken.Integer or JsonToken.Float or JsonToken.Boolean => reader.Value is IFormattable value
                    ? value.ToString(null, reader.Culture)
                    : reader.Value?.ToString(),
                _ => null,
            };

        private static DateTime? TimeOf(JsonReader reader)
        {
            if (reader.TokenType == JsonToken.Date && reader.Value is DateTime date)
                return date;
            if (reader.TokenType != JsonToken.String || reader.Value is not string text)
                return null;
            using var one = new JsonTextReader(new StringReader(JsonConvert.ToString(text)))
            {
                DateTimeZoneHandling = reader.DateTimeZoneHandling,
                DateFormatString = reader.DateFormatString,
                Culture = reader.Culture,
            };
            try
            {
                return one.ReadAsDateTime();
            }
            catch (JsonReaderException)
            {
                return null;
            }
        }
    }

    /// <summary>
    /// Lists in their holder's constructor, where an error would cost the whole holder. Anything but a list gives null, as
    /// a missing list does.
    /// </summary>
    private sealed class LenientLists(Damage damage) : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => IsList(objectType);

        public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

        public override object? ReadJson(
            JsonReader reader,
            Type objectType,
            object? existingValue,
            JsonSerializer serializer
        )
        {
            switch (reader.TokenType)
            {
                case JsonToken.Null:
                    return null;
                case JsonToken.StartArray:
                    var list = existingValue as IList ?? (IList)Activator.CreateInstance(objectType)!;
                    serializer.Populate(reader, list);
                    return list;
                case var _ when reader.Depth == 0:
                    throw new JsonSerializationException($"The file holds {reader.TokenType}, not a list");
                default:
                    damage.Note(reader.Path, $"{reader.TokenType} does not fit a list");
                    reader.Skip();
                    return null;
            }
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}

/// <summary>
/// Marks a saved list whose entries are known by their place, as the tiers and their mines are. Read through
/// <see cref="SavedJson"/>, an entry that cannot be read leaves a null in its place rather than moving the later ones up.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class KeepsPlacesAttribute : Attribute;
