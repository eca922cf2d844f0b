using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Torvalle.Server.Protocol;
using Torvalle.Server.Storage;

namespace Torvalle.Server.Accounts;

/// <summary>The players and their credentials: long, random device ids and author codes, stored only as hashes.</summary>
internal sealed class Players(Database database)
{
    private const int FirstId = 1001;
    private const string DefaultName = "Player";

    /// <summary>A game goes on using its old code when the reply to a new sign-in is lost, so the last few stay good.</summary>
    private const int LiveCodes = 32;

    /// <summary>Tells this server's players from those of another, where the same id is somebody else.</summary>
    public string ServerId => database.Text($"SELECT server FROM identity")!;

    public static string DeviceId(Fields fields) => fields.Text("deviceId", minLength: 16);

    public int? OfDevice(string deviceId) => database.Int($"SELECT id FROM players WHERE device_hash = {Hash(deviceId)}");

    public int Enrol(string deviceId) => database.Int($"""
        INSERT INTO players (id, device_hash) SELECT coalesce(max(id) + 1, {FirstId}), {Hash(deviceId)} FROM players RETURNING id
        """)!.Value;

    /// <summary>A new author code, or null when the nonce has been used before and so shows the sign-in to be sent again.</summary>
    /// <remarks>
    /// Only the live codes are kept, with what was counted under them, but every nonce: a sign-in carries the device's
    /// credential, which never expires, so one sent again would be taken however long after.
    /// </remarks>
    public string? IssueCode(int player, string nonce)
    {
        if (!database.Change($"INSERT OR IGNORE INTO used_nonces VALUES ({player}, {nonce})"))
            return null;
        var code = RandomNumberGenerator.GetHexString(48, lowercase: true);
        database.Change($"INSERT INTO sign_ins (player, nonce, code_hash) VALUES ({player}, {nonce}, {Hash(code)})");
        database.Change($"""
            DELETE FROM sign_ins WHERE player = {player}
            AND id NOT IN (SELECT id FROM sign_ins WHERE player = {player} ORDER BY id DESC LIMIT {LiveCodes})
            """);
        database.Change($"""
            DELETE FROM counted_requests WHERE player = {player}
            AND sign_in NOT IN (SELECT id FROM sign_ins WHERE player = {player})
            """);
        return code;
    }

    public bool Holds(int player, string code) => SignInOf(player, code) is not null;

    /// <summary>The live sign-in that handed out the code.</summary>
    public int? SignInOf(int player, string code) =>
        database.Int($"SELECT id FROM sign_ins WHERE player = {player} AND code_hash = {Hash(code)}");

    public string? SocialName(int player) => database.Text($"SELECT social_name FROM players WHERE id = {player}");

    public void SetSocialName(int player, string? name) =>
        database.Change($"UPDATE players SET social_name = {name} WHERE id = {player}");

    public Profile? Find(int player) => database.Rows($"SELECT * FROM players WHERE id = {player}", Read).SingleOrDefault();

    public List<Profile> Social(int except, int limit) =>
        database.Rows($"SELECT * FROM players WHERE social_name IS NOT NULL AND id <> {except} ORDER BY id LIMIT {limit}", Read);

    private static Profile Read(SqliteDataReader row)
    {
        var socialName = row["social_name"] as string;
        var isSocial = socialName is not null;
        var chosenName = (string)row[isSocial ? "social_nickname" : "nickname"];
        var name = chosenName is "" or DefaultName ? socialName?.Replace(@"\", @"\\") ?? DefaultName : chosenName;
        var avatar = Int(isSocial ? "social_avatar" : "avatar");
        return new Profile(Int("id"), isSocial, name, avatar, Int("max_level"), Int("max_clear_level"));

        int Int(string column) => row.GetInt32(row.GetOrdinal(column));
    }

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
