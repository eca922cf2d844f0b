namespace Torvalle.Game;

/// <summary>One layout serves with and without the pet, which takes the place of the third hint.</summary>
[Resource("Dialogs/Level_Game_Dialog"), Resource("Dialogs/Level_Game-2_Dialog")]
public sealed class LevelGameView : BaseGameView;
