using System.Reflection;
using Microsoft.Extensions.Configuration;

namespace Torvalle.Desktop;

/// <summary>
/// Reads the settings file, then the environment, then the command line. Every plain property of
/// <see cref="DesktopSettings"/> and <see cref="ProjectSettings"/> is the setting of that name.
/// </summary>
public static class SettingsLoader
{
    public const string FileName = "torvalle.ini", EnvironmentPrefix = "TORVALLE_";

    public static readonly string ShippedFile = Path.Join(AppContext.BaseDirectory, FileName);

    public static IEnumerable<string> Names =>
        SettingsOf(typeof(DesktopSettings)).Concat(SettingsOf(typeof(ProjectSettings))).Select(setting => setting.Name);

    /// <exception cref="StartupException">Names the bad argument or setting.</exception>
    public static DesktopSettings Load(string file, string[] arguments, string environmentPrefix = EnvironmentPrefix)
    {
        var values = new ConfigurationBuilder()
            .AddConfiguration(ReadFile(file))
            .AddEnvironmentVariables(environmentPrefix)
            .AddInMemoryCollection(ReadArguments(arguments))
            .Build();
        return Fill(new DesktopSettings { Game = WithOwnServer(Fill(new ProjectSettings(), values)) }, values);
    }

    /// <summary>The build mode is left out because it follows the build.</summary>
    private static IEnumerable<PropertyInfo> SettingsOf(Type type) => type.GetProperties()
        .Where(property => property.Name is not (nameof(DesktopSettings.Game) or nameof(ProjectSettings.BuildMode)));

    private static bool IsSetting(string name) => Names.Contains(name, StringComparer.OrdinalIgnoreCase);

    private static IConfiguration ReadFile(string file)
    {
        try
        {
            using var text = File.OpenRead(file);
            var values = new ConfigurationBuilder().AddIniStream(text).Build();
            return values.GetChildren().FirstOrDefault(value => !IsSetting(value.Key)) is { } unknown
                ? throw new StartupException($"{file} names {unknown.Key}, which is no setting.")
                : values;
        }
        catch (Exception exception) when (exception is FormatException || Storage.IsFailure(exception))
        {
            throw new StartupException($"{file} cannot be read: {exception.Message}");
        }
    }

    /// <summary>
    /// Takes "--Name=value" and "--Name value"; case and hyphens in a name do not count, so --data-dir is DataDir.
    /// </summary>
    private static Dictionary<string, string?> ReadArguments(string[] arguments)
    {
        var values = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            var parts = argument.Split('=', 2);
            var name = parts[0].Replace("-", "");
            if (!argument.StartsWith("--") || !IsSetting(name))
                throw new StartupException($"Unknown argument {parts[0]}; --help tells what there is.");
            if (parts.Length == 1 && (!rest.TryPeek(out var next) || next.StartsWith("--")))
                throw new StartupException($"The argument {argument} needs a value.");
            values[name] = parts.Length == 1 ? rest.Dequeue() : parts[1];
        }

        return values;
    }

    /// <summary>An empty value leaves a setting at its default.</summary>
    private static T Fill<T>(T settings, IConfiguration values)
    {
        foreach (var setting in SettingsOf(typeof(T)))
        {
            if (values[setting.Name] is { Length: > 0 } text)
                setting.SetValue(settings, SettingRules.Parse(setting.Name, setting.PropertyType, text));
        }

        return settings;
    }

    /// <summary>A named server also takes the calls with no address of their own, as only it knows its players.</summary>
    private static ProjectSettings WithOwnServer(ProjectSettings game) => game switch
    {
        { ServerUrl: "" } => game,
        { CipherKey: "" } => throw new StartupException("The setting CipherKey must be given when ServerUrl is."),
        _ => game with
        {
            LoginServerUrl = game.LoginServerUrl is "" ? game.ServerUrl : game.LoginServerUrl,
            CrossGameServerUrl = game.CrossGameServerUrl is "" ? game.ServerUrl : game.CrossGameServerUrl,
        },
    };
}
