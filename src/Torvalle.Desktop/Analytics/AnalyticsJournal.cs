using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvalle.Desktop;

/// <summary>Keeps what an analytics SDK would have sent, as JSON lines in the data folder. Nothing leaves the machine.</summary>
internal sealed class AnalyticsJournal(string fileName)
{
    private const long MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private BoundedFile? file;

    /// <summary>The account that the lines from now on belong to.</summary>
    public string? User { get; set; }

    public void Write(string name, object? values = null)
    {
        file ??= new BoundedFile(Storage.PathOf(fileName), MaxBytes);
        file.AppendLine(JsonSerializer.Serialize(new { time = Time.UtcNow, user = User, name, values }, format));
    }
}
