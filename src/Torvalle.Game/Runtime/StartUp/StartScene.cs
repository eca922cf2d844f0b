namespace Torvalle.Game;

public static class StartScene
{
    /// <summary>Puts the game into the current engine. It starts loading in the next frame.</summary>
    public static void Load(GameServices services)
    {
        services.Install();
        Log.Filter = GameRuntime.IsDebugBuild ? LogLevel.Info : LogLevel.Exception;
        Resources.Register(typeof(StartScene).Assembly);
        Add<Platform>();
        Add<MaxAds>();
        _ = UIManager.Instance;
        Add<GameRuntime>();
    }

    private static void Add<T>() where T : Component, new() => new T().Spawn().Named(typeof(T).Name);
}
