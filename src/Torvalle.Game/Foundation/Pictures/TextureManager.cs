namespace Torvalle.Game;

/// <summary>Serves the built-in pictures by name, and pictures from the network by address.</summary>
public sealed partial class TextureManager : Singleton<TextureManager>
{
    private readonly Dictionary<string, int> avatarNames = [], taskIconNames = [], themeNames = [];
    private SpriteArray? avatarSprites, taskIconSprites, themeSprites;

    public static Sprite? GetSprite(SpriteArray? array, int index) => array?.GetSprite(index);

    /// <summary>Refills the map with each sprite's index by its name. Of two with one name, the later wins.</summary>
    public static void IndexNames(Dictionary<string, int> map, SpriteArray? array)
    {
        map.Clear();
        foreach (var (index, sprite) in (array?.sprites ?? []).Index())
        {
            if (sprite is not null)
                map[sprite.Name] = index;
        }
    }

    /// <summary>Loads the built-in pictures, one set a frame.</summary>
    public void Init(Action? onComplete) => StartRoutine(LoadArrays(onComplete));

    public Sprite? GetAvatarSprite(string name) => Find(avatarSprites, avatarNames, name);

    public Sprite? GetTaskIconSprite(string name) => Find(taskIconSprites, taskIconNames, name);

    public Sprite? GetThemeSprite(string name) => Find(themeSprites, themeNames, name);

    private static Sprite? Find(SpriteArray? array, Dictionary<string, int> names, string name) =>
        names.TryGetValue(name, out var index) ? GetSprite(array, index) : null;

    private IEnumerator<Wait> LoadArrays(Action? onComplete)
    {
        yield return Wait.NextFrame;
        IndexNames(avatarNames, avatarSprites = Resources.Load<SpriteArray>(AvatarSprites.Path));
        yield return Wait.NextFrame;
        IndexNames(taskIconNames, taskIconSprites = Resources.Load<SpriteArray>(TaskIconSprites.Path));
        yield return Wait.NextFrame;
        IndexNames(themeNames, themeSprites = Resources.Load<SpriteArray>(ThemeSprites.Path));
        onComplete?.Invoke();
    }
}
