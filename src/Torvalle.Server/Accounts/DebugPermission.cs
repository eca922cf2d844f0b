using System.Security.Cryptography;
using System.Text;
using Torvalle.Server.Protocol;

namespace Torvalle.Server.Accounts;

/// <summary>One password unlocks all of the protected debug tools. With none set, nothing does.</summary>
internal sealed class DebugPermission(string? password)
{
    public void Map(Router router) => router.Game("get_debug_permission", fields =>
        fields.Text("permission") is "pass_level" or "about_coin" or "auto_play" or "about_pet" && IsPassword(fields.Text("pwd"))
            ? Reply.Ok()
            : throw new Refusal(Fault.Denied, "The permission is not granted."));

    /// <summary>Compares digests, so that the time taken gives away neither the password nor its length.</summary>
    private bool IsPassword(string typed) =>
        !string.IsNullOrEmpty(password) && CryptographicOperations.FixedTimeEquals(Digest(typed), Digest(password));

    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
