using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Torvalle.Game;

/// <summary>
/// Asks once a run, once signed in, for another game to promote: the server tells only the player's own follows. Whatever
/// goes wrong, there is simply no offer.
/// </summary>
public sealed class CrossGameManager : Singleton<CrossGameManager>
{
    private const string PlatformName = "android";

    private bool isAsked;

    /// <summary>Held from the arrival of both its pictures until the player follows it.</summary>
    public CrossGameDetail? crossGameDetail
    {
        get;
        set
        {
            field = value;
            GameEvents.CrossGame.Create().Send();
        }
    }

    public void Init() => Listen<AccountEvents.SyncAccountSuccess>(AskOnce);

    public static void ReportClick(CrossGameDetail offer) => Call(ProjectConfig.ON_CROSS_GAME_CLICK)
        .With("togame", offer.ToGameName).With("platform", PlatformName).Bearing(Account.Current).Send(encrypt: false);

    private static ServerCall Call(string url) =>
        new ServerCall(url).With("userid", Account.Current.UserId.ToString(CultureInfo.InvariantCulture));

    private void AskOnce()
    {
        if (isAsked)
            return;

        isAsked = true;
        Call(ProjectConfig.GET_CROSS_GAME_URL).With("gamelevel", UserData.Current.MaxClearLevel)
            .With("platform", PlatformName).Bearing(Account.Current).Send(OnOffers, encrypt: false);
    }

    private static int? RewardOf(JsonObject offer) =>
        offer["reward"] is JsonArray and [JsonObject first, ..] && first["number"]?.GetValueKind() == JsonValueKind.Number
            ? first["number"].IntValue
            : null;

    private void OnOffers(ServerReply reply)
    {
        if (!reply.Arrived)
            return;

        Log.Info(reply.Text);
        if (!reply.IsOk)
            Log.Error((reply.Json?["msg"]).TextValue);
        else if (reply.Json!["result"] is JsonArray and [JsonObject first, ..])
            Prepare(first);
    }

    /// <summary>An offer whose link is not for the web would never be opened, so it is not made at all.</summary>
    private void Prepare(JsonObject offer)
    {
        var (name, url) = (offer["gameName"].TextValue, offer["url"].TextValue);
        if (name.Length == 0 || UserData.Current.CrossGame.Contains(name) || WebAddress.Parse(url) is null)
            return;
        if (RewardOf(offer) is not { } reward)
            return;

        var pictures = TextureManager.Instance;
        pictures.GetNetImage(offer["iconPic"].TextValue, icon => pictures.GetNetImage(offer["detailPic"].TextValue, detail =>
            crossGameDetail = new CrossGameDetail(name, icon, detail, reward, url)));
    }
}
