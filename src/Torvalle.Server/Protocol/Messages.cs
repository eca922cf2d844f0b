namespace Torvalle.Server.Protocol;

/// <param name="Authorization">The header of that name, if the request has one.</param>
internal sealed record Request(string Method, string Path, string Query, byte[] Body, string? Authorization = null)
{
    /// <summary>Several times the save of a player who has finished everything.</summary>
    public const int MaxBodyBytes = 1 << 20;
}

internal sealed record Reply(int Status, string Text)
{
    public const string MediaType = "application/json";

    /// <summary>The usual body of a success.</summary>
    public static JsonObject Ok(JsonNode? data = null) => new() { ["code"] = 0, ["data"] = data };

    public static JsonArray List<T>(IEnumerable<T> items, Func<T, JsonNode?> describe) => [.. items.Select(describe)];
}
