using System.Text.Json.Nodes;
using Torvalle.Game;

namespace Torvalle.Bench;

/// <summary>How the server's answer to the game's request for the world list slows down as its leaderboard grows.</summary>
internal static class RankBench
{
    private const int Few = 1_000, Many = 100_000, Requests = 600;

    public static void Run()
    {
        var (few, many) = (TimeWorldList(Few), TimeWorldList(Many));
        Figures.Print($"world_list_{Few}_ms", few);
        Figures.Print($"world_list_{Many}_ms", many);
        Figures.Print("world_list_ratio", many / few);
    }

    /// <summary>The asker has no points, so that all the stored scores count towards their place.</summary>
    private static double TimeWorldList(int scores)
    {
        using var game = Play.Start();
        game.Server.ImportScores("combo_rank_total", Enumerable.Range(1, scores).Select(n => 7 * n));
        game.OpenRanks();
        var request = game.Network.Requests.Last(seen => seen.Endpoint == "get_rank_data");

        using var client = new HttpClient(game.Server.CreateHandler());
        Figures.Require(JsonNode.Parse(Ask())!["ranking"].IntValue == scores + 1, "The server does not place the asker last.");
        return Timing.Sample(Requests, () => Ask()).Median();

        string Ask()
        {
            using var response = client.PostAsync(request.Address, new StringContent(request.RawBody)).Result;
            return response.Content.ReadAsStringAsync().Result;
        }
    }
}
