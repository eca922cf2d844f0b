using System.Text.Json.Nodes;

namespace Torvalle.Game;

// The save has this key only from a puzzle's last word until its result is recorded and paid.
public sealed partial class UserData
{
    private PendingResult? pendingResult;

    public PendingResult? PendingResult { get => pendingResult; set => Store(ref pendingResult, value); }

    private void WritePendingResult(JsonObject json)
    {
        if (pendingResult is not null)
            json[nameof(pendingResult)] = pendingResult.ToJSON();
    }

    private void ReadPendingResult(JsonObject json)
    {
        var read = new PendingResult();
        pendingResult = read.FromJSON(json[nameof(pendingResult)] as JsonObject) && Enum.IsDefined(read.puzzleType) ? read : null;
    }
}
