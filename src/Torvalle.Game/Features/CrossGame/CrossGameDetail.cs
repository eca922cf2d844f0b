namespace Torvalle.Game;

/// <summary>An offer to look at another game.</summary>
/// <param name="ToGameName">Also the offer's key in <see cref="UserData.CrossGame"/>.</param>
/// <param name="Icon">For the home screen's button.</param>
/// <param name="Detail">For the popup.</param>
/// <param name="Reward">The coins for following the link.</param>
public sealed record CrossGameDetail(string ToGameName, Sprite Icon, Sprite Detail, int Reward, string Url);
