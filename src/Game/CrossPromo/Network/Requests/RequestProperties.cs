namespace GateDuty.Game.CrossPromo.Network.Requests;

/// <summary>The free-form entries that follow a request's own members.</summary>
internal static class RequestProperties
{
    private const string Parameter = "properties";

    /// <summary>A copy in the same order, once every entry has passed.</summary>
    public static OrderedDictionary<string, string> Checked(
        IReadOnlyDictionary<string, string>? properties, string blankKeyMessage, IReadOnlySet<string>? reservedKeys = null)
    {
        var copy = new OrderedDictionary<string, string>();
        foreach (var (key, value) in properties ?? Enumerable.Empty<KeyValuePair<string, string>>())
        {
            AdArgumentException.UnlessBlank(key, Parameter, blankKeyMessage);
            if (reservedKeys?.Contains(key) == true)
                throw new AdArgumentException($"Property key '{key}' is reserved and cannot be used in Properties.", Parameter);

            copy[key] = AdArgumentException.UnlessBlank(
                value, Parameter, $"Property value for key '{key}' must be a non-null, non-empty string.");
        }

        return copy;
    }

    /// <summary>An entry whose key is there already replaces the value and keeps the place.</summary>
    public static OrderedDictionary<string, string?> Over(
        this IReadOnlyDictionary<string, string> properties, OrderedDictionary<string, string?> members)
    {
        foreach (var (key, value) in properties)
            members[key] = value;
        return members;
    }
}
