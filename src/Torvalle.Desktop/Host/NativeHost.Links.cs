using System.Text.Json.Nodes;

namespace Torvalle.Desktop;

public sealed partial class NativeHost
{
    private const string Copied = "TID_HOST_COPIED", CopyFailed = "TID_HOST_COPY_FAILED",
        AddressCopied = "TID_HOST_ADDRESS_COPIED", NoAddress = "TID_HOST_NO_ADDRESS";

    public void Share(string shareObject)
    {
        var share = JsonNode.Parse(shareObject)!;
        string[] lines = [$"{share["title"]}".Trim(), $"{share["content"]}".Trim(), $"{share["url"]}"];
        Copy(string.Join('\n', lines.Where(line => line.Length > 0)), Copied);
    }

    public void SendEmail(string emailObject)
    {
        var mail = JsonNode.Parse(emailObject)!;
        var to = $"{mail["to"]}";
        var subject = Uri.EscapeDataString($"{mail["title"]}");
        var body = Uri.EscapeDataString($"{mail["body"]}".ReplaceLineEndings("\r\n"));
        var recipient = Uri.EscapeDataString(to).Replace("%40", "@");
        var link = $"mailto:{recipient}?subject={subject}&body={body}";
        if (to.Length > 0 && Uri.TryCreate(link, UriKind.Absolute, out var address))
            Open(address, to);
        else
            Toast.Show(NoAddress);
    }

    /// <summary>Web links only: some come from servers, and the system would as gladly open a file or start a program.</summary>
    public void OpenUrl(string url)
    {
        if (WebAddress.Parse(url) is { } address)
            Open(address, url);
        else
            Toast.Show(NoAddress);
    }

    /// <summary>A desktop has no store to look the id up in, so this opens the store page that the settings name.</summary>
    public void RateApp(string appId) => OpenUrl(ProjectConfig.SHARE_URL_ANDROID);

    private void Open(Uri address, string textToCopyInstead)
    {
        if (!system.Open(address))
            Copy(textToCopyInstead, AddressCopied);
    }

    private void Copy(string text, string notice) => Toast.Show(system.Copy(text) ? notice : CopyFailed);
}
