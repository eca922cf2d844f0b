using Torvalle.Server.Protocol;

namespace Torvalle.Server.Accounts;

/// <summary>
/// A player is their device. A social sign-in only gives that player a display name and shows them to friends, so it keeps
/// the guest's progress, and typing somebody else's name gains nothing. Signing in as a guest again undoes it.
/// </summary>
internal sealed class SignIn(Players players)
{
    private const int MaxNameLength = 64;

    public void Map(Router router)
    {
        router.Game("sign_in_guest", fields => Admit(PlayerOf(fields), socialName: null, fields));
        router.Game("sign_in_social", fields =>
        {
            var player = PlayerOf(fields);
            var name = fields.Has("userName") ? DisplayName.Typed(fields, "userName", MaxNameLength) : players.SocialName(player);
            return Admit(player, name ?? throw new Refusal(Fault.NotFound, "This player has no display name yet."), fields);
        });
    }

    private int PlayerOf(Fields fields)
    {
        var device = Players.DeviceId(fields);
        return players.OfDevice(device) ?? players.Enrol(device);
    }

    private JsonObject Admit(int player, string? socialName, Fields fields)
    {
        var code = players.IssueCode(player, fields.Text("nonce", maxLength: 64))
            ?? throw new Refusal(Fault.Stale, "This nonce has been used before.");
        players.SetSocialName(player, socialName);
        return Reply.Ok(new JsonObject
        {
            ["userId"] = $"{player}",
            ["authorCode"] = code,
            ["userName"] = socialName ?? "",
            ["purl"] = "",
            ["serverId"] = players.ServerId,
        });
    }
}
