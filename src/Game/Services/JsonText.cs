/*
 * Serialises a record to JSON through one of three shared option sets that differ only in how
 * property names are written. The parameter is typed as object, so the members of the runtime type
 * are the ones written.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace GateDuty.Game.Services;

/// <summary>Writes records as the publisher's services expect them: compact, and in the order of their members.</summary>
internal static class JsonText
{
    private static readonly JsonSerializerOptions AsNamed = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>
    /// Copies AsNamed, so it must stay below it: static fields initialise in textual order.
    /// FirstGameInstallTime becomes first_game_install_time.
    /// </summary>
    private static readonly JsonSerializerOptions Snake = new(AsNamed) { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };
    private static readonly JsonSerializerOptions Camel = new(AsNamed) { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static string Of(object record) => JsonSerializer.Serialize(record, AsNamed);

    public static string SnakeCase(object record) => JsonSerializer.Serialize(record, Snake);

    public static string CamelCase(object record) => JsonSerializer.Serialize(record, Camel);
}
