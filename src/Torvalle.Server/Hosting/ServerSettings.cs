/*
 * Turns layered configuration into the end point and the options of a server. Load only gathers
 * the sources; values are checked when Listen or ToOptions is called, so a bad one is reported
 * then. Checked values pass through Required, and Optional treats an empty value like an absent
 * one.
 */
using System.Net;
using Microsoft.Extensions.Configuration;
using Torvalle.Server.Protocol;

namespace Torvalle.Server.Hosting;

/// <summary>The settings of a server that runs by itself. A bad value gives a <see cref="FormatException"/> naming it.</summary>
internal sealed class ServerSettings(IConfiguration configuration)
{
    /// <summary>
    /// Later sources win: an ini value yields to TORVALLE_SERVER_Listen, and that to --Listen. The
    /// ini file must exist, or Build throws a FileNotFoundException, which Program reports as an
    /// IOException.
    /// </summary>
    public static ServerSettings Load(string[] args) => new(new ConfigurationBuilder()
        .AddIniFile(Path.Combine(AppContext.BaseDirectory, "torvalle-server.ini"))
        .AddEnvironmentVariables("TORVALLE_SERVER_")
        .AddCommandLine(args)
        .Build());

    public IPEndPoint Listen => IPEndPoint.Parse(
        Required("Listen", "an IP address and a port, such as 127.0.0.1:5270", text => IPEndPoint.TryParse(text, out _)));

    public ServerOptions ToOptions(Action<Exception>? onFailure = null) => new()
    {
        Key = Required("Key", Envelope.KeyRule, Envelope.IsKey),
        DatabasePath = Optional("DatabasePath") ?? Path.Combine(UserDataFolder, "torvalle-server", "server.db"),
        WordNetFolder = Optional("WordNetFolder") ?? ServerOptions.DefaultWordNetFolder,
        LevelPartsFolder = OptionalFolder("LevelPartsFolder"),
        DebugPassword = Optional("DebugPassword"),
        Offers = [.. configuration.GetSection("Offers").GetChildren().Select(offer => ReadOffer(offer.Path))],
        OnFailure = onFailure,
    };

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. The default option would
    /// give an empty text, making the database path relative to the working directory.
    /// </summary>
    private static string UserDataFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>
    /// The section is a full path such as Offers:0, so a bad reward is reported as Offers:0:Reward.
    /// </summary>
    private Offer ReadOffer(string section) => new(
        Required($"{section}:GameName", "a name", _ => true),
        Link($"{section}:IconUrl"),
        Link($"{section}:PictureUrl"),
        Link($"{section}:Url"),
        int.Parse(Required($"{section}:Reward", "a number of coins", text => int.TryParse(text, out var coins) && coins >= 0)));

    private string Link(string name) => Required(name, "an http or https address",
        text => Uri.TryCreate(text, UriKind.Absolute, out var link) && link.Scheme is "http" or "https");

    /// <summary>
    /// A folder that is named must exist, so a misspelt path stops the start instead of passing as
    /// absent.
    /// </summary>
    private string? OptionalFolder(string name) => Optional(name) is null ? null : Required(name, "a folder", Directory.Exists);

    private string? Optional(string name) => configuration[name] is { Length: > 0 } text ? text : null;

    private string Required(string name, string rule, Func<string, bool> isValid) =>
        Optional(name) is { } text && isValid(text) ? text : throw new FormatException($"The setting {name} must be {rule}.");
}
