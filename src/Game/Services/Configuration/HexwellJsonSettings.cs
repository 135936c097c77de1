using System.Reflection;
using System.Text.Json;

namespace GateDuty.Game.Services.Configuration;

/// <summary>
/// The forgiving way in which the publisher's documents are read. Keys match properties in camel or snake case, whatever
/// their capitals; absent keys keep their values; objects are filled in place; a bad member is logged and skipped.
/// The serialiser cannot do the last two for an instance that the game already holds.
/// </summary>
internal static class HexwellJsonSettings
{
    private static readonly JsonDocumentOptions Syntax =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <exception cref="JsonException">The text is not a JSON object. Nothing has been changed.</exception>
    public static T Fill<T>(T record, string json)
        where T : class
    {
        using var document = JsonDocument.Parse(json, Syntax);
        FillObject(record, document.RootElement);
        return record;
    }

    private static object FillObject(object record, JsonElement json)
    {
        Expect(json, JsonValueKind.Object);
        var properties = record.GetType().GetProperties();
        foreach (var member in json.EnumerateObject())
        {
            if (properties.FirstOrDefault(property => property.CanWrite && IsNamed(property, member.Name)) is { } match)
                FillProperty(record, match, member);
        }

        return record;
    }

    private static bool IsNamed(PropertyInfo property, string key) =>
        key.Equals(property.Name, StringComparison.OrdinalIgnoreCase)
        || key.Equals(JsonNamingPolicy.SnakeCaseLower.ConvertName(property.Name), StringComparison.OrdinalIgnoreCase);

    private static void FillProperty(object record, PropertyInfo property, JsonProperty member)
    {
        try
        {
            var value = Read(member.Value, property.PropertyType, property.GetValue(record));
            if (value is not null || new NullabilityInfoContext().Create(property).WriteState == NullabilityState.Nullable)
                property.SetValue(record, value);
            else if (property.PropertyType == typeof(string))
                property.SetValue(record, "");
        }
        catch (JsonException failure)
        {
            Log.Error($"[Hexwell] Skipped \"{member.Name}\": {failure.Message}");
        }
    }

    private static object? Read(JsonElement json, Type type, object? current)
    {
        if (type.IsValueType || type == typeof(string) || json.ValueKind == JsonValueKind.Null)
            return json.Deserialize(type);
        if (type.IsArray)
            return ReadArray(json, type.GetElementType()!);
        if (current is null && type.IsAbstract)
            return null;
        return FillObject(current ?? Activator.CreateInstance(type)!, json);
    }

    /// <summary>An entry that cannot be read leaves a null in its place; among numbers, it spoils the whole list.</summary>
    private static Array ReadArray(JsonElement json, Type entryType)
    {
        Expect(json, JsonValueKind.Array);
        var entries = Array.CreateInstance(entryType, json.GetArrayLength());
        foreach (var (index, entry) in json.EnumerateArray().Index())
        {
            try
            {
                entries.SetValue(Read(entry, entryType, current: null), index);
            }
            catch (JsonException failure) when (!entryType.IsValueType)
            {
                Log.Error($"[Hexwell] Skipped an entry: {failure.Message}");
            }
        }

        return entries;
    }

    private static void Expect(JsonElement json, JsonValueKind kind)
    {
        if (json.ValueKind != kind)
            throw new JsonException($"Expected {kind}, found {json.ValueKind}.");
    }
}
