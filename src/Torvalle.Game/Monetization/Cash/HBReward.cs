using System.Text.Json.Nodes;
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>The cash configuration: a ladder of milestones, and the smallest balance that can be cashed out.</summary>
public sealed class HBReward : JSONRecord
{
    /// <summary>By ascending level.</summary>
    [JSD] public readonly List<HBEntry> entries = [];

    /// <summary>In cents.</summary>
    [JSD] public int rice_limit;

    [JSD] public int if_quotes;

    private readonly Dictionary<int, HBEntry> _entryByID = [];

    public override bool FromJSON(JsonObject? json) => base.FromJSON(json) && IndexId();

    /// <summary>False when two milestones share an id.</summary>
    public bool IndexId()
    {
        _entryByID.Clear();
        return entries.TrueForAll(entry => _entryByID.TryAdd(entry.Id, entry));
    }

    public HBEntry? GetEntry(int id) => _entryByID.GetValueOrDefault(id);
}
