/*
 * Checks how TextureManager turns a web address into a sprite, through the download, the copy on
 * disk and the callback. The constructor hands the stage a canned server as its HTTP handler, so a
 * test can choose the answer and count the requests. Fetch asks and then runs frames, and sprites
 * that arrive gather in received.
 */
using System.Net;
using SkiaSharp;

namespace Torvalle.Game.Tests;

public sealed class NetworkPictureTests : IDisposable
{
    private const string Url = "https://pictures.test/me.png";

    private readonly CannedServer host = new() { Reply = Png() };
    private readonly Stage stage;
    private readonly List<Sprite> received = [];

    public NetworkPictureTests() => stage = new Stage(options => options with { HttpHandler = host });

    /// <summary>
    /// Cached pictures are told from other files by a name that parses as an integer.
    /// </summary>
    private IEnumerable<string> CacheFiles =>
        Directory.GetFiles(stage.DataFolder).Where(path => int.TryParse(Path.GetFileName(path), out _));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Overlapping_requests_share_one_picture_and_later_ones_get_it_at_once()
    {
        TextureManager.Instance.GetNetImage(Url, received.Add);
        Fetch(Url);
        TextureManager.Instance.GetNetImage(Url, received.Add);

        Assert.Equal(3, received.Count);
        Assert.Equal(new Vector2(4, 2), Assert.Single(received.Distinct()).Size);
        // Both overlapping requests reach the server yet yield one sprite; the third is answered
        // from memory, before another frame runs.
        Assert.Equal(2, host.Requests.Count);
    }

    /// <summary>
    /// An intact copy keeps the total at 1 request; a damaged one costs a second download, which
    /// also restores the bytes on disk.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_copy_on_disk_spares_the_network_unless_it_is_damaged(bool damaged, int requests)
    {
        Fetch(Url);
        if (damaged)
            File.WriteAllText(CacheFiles.Single(), "rubbish");

        // A new manager remembers nothing, as in the next run.
        new TextureManager().Spawn();
        Fetch(Url);

        Assert.Equal((2, requests), (received.Count, host.Requests.Count));
        Assert.Equal(host.Reply, File.ReadAllBytes(CacheFiles.Single()));
    }

    /// <summary>
    /// Either the status or the bytes are bad. Two fetches make two requests, so a failure is not
    /// remembered.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.NotFound, true)]
    [InlineData(HttpStatusCode.OK, false)]
    public void A_failed_download_gives_and_keeps_nothing(HttpStatusCode status, bool isPicture)
    {
        (host.Status, host.Reply) = (status, isPicture ? host.Reply : [1, 2, 3]);
        Fetch(Url);
        Fetch(Url);

        Assert.Equal((0, 2), (received.Count, host.Requests.Count));
        Assert.Empty(CacheFiles);
    }

    [Fact]
    public void A_picture_arrives_even_when_it_cannot_be_kept()
    {
        stage.Disk.Fails = (operation, _) => operation == "Write";
        Fetch(Url);

        Assert.Single(received);
        Assert.Empty(CacheFiles);
    }

    [Fact]
    public void Only_web_addresses_are_fetched()
    {
        foreach (var url in new[] { null, "", "file:///etc/hostname", "/etc/hostname", "ftp://pictures.test/me.png" })
            Fetch(url);

        Assert.Equal((0, 0), (received.Count, host.Requests.Count));
    }

    /// <summary>
    /// Null means that nothing is logged. The trailing slash is not doubled, and the id is escaped:
    /// ../7 becomes ..%2F7.
    /// </summary>
    [Theory]
    [InlineData("", "7", null)]
    [InlineData("https://graph.test", "", null)]
    [InlineData("https://graph.test/", "../7", "get texturehttps://graph.test/..%2F7/picture?type=large")]
    public void A_social_picture_takes_an_id_and_a_network_to_ask(string graph, string id, string? asked)
    {
        new GameServices { Settings = new() { SocialGraphUrl = graph } }.Install();
        TextureManager.Instance.GetFaceBookAvatar(id, received.Add);

        Assert.Equal(asked, stage.Logged.FirstOrDefault());
    }

    private void Fetch(string? url)
    {
        TextureManager.Instance.GetNetImage(url, received.Add);
        stage.Step(3);
    }

    private static byte[] Png()
    {
        using var bitmap = new SKBitmap(4, 2);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
