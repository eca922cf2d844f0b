namespace Torvalle.Game.Nimbrel;

/// <summary>Marks a member as stored, under <see cref="key"/> or else under its own name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JSD(string key = "") : Attribute
{
    public string key { get; } = key;
}
