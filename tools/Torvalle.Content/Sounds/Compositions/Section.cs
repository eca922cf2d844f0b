namespace Torvalle.Content.Sounds.Compositions;

/// <summary>What one player does during a section.</summary>
public sealed record Role(Player Player, string Text, bool FollowsChords);

/// <summary>Some bars of a piece. The lead's line holds the tune and names the chords for the others.</summary>
public sealed record Section(Role Lead, params Role[] Backing);
