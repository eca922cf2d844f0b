namespace Torvalle.Server.Accounts;

/// <summary>What the server knows of a player. The name is in the game's stored form, with backslash escapes.</summary>
internal sealed record Profile(int Id, bool IsSocial, string Name, int Avatar, int MaxLevel, int MaxClearLevel);
