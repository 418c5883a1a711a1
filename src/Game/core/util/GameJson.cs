using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game;

/// <summary>The one JSON form of tables, saved values and copies: property names as keys, and vectors by their fields.</summary>
public static class GameJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropDerivedMembersOfValues } },
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    // A vector's derived properties, such as its normalised form, would nest without end.
    private static void DropDerivedMembersOfValues(JsonTypeInfo type)
    {
        if (!type.Type.IsValueType || type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var derived in type.Properties.Where(member => member.Set is null).ToList())
            type.Properties.Remove(derived);
    }
}
