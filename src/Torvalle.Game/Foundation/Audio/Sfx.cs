namespace Torvalle.Game;

/// <summary>Sound effects, all at full volume.</summary>
public static class Sfx
{
    public static void Play(string name) => AudioManager.Existing?.PlaySound(name, 1);

    public static void Click() => Play("click");
}
