using System.Diagnostics;
using System.Text;
using Torvalle.Game;

namespace Torvalle.Rig;

/// <summary>A second opinion on the request envelope, from a cipher that is neither the game's nor the server's.</summary>
public static class OpenSsl
{
    /// <summary>The body inside an envelope as it was sent.</summary>
    public static string Open(string? envelope, string key)
    {
        var hex = Convert.ToHexString(Encoding.ASCII.GetBytes(key));
        using var openssl = Process.Start(new ProcessStartInfo("openssl", $"enc -d -aes-128-cbc -a -A -K {hex} -iv {hex}")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardOutputEncoding = Encoding.UTF8,
        })!;
        openssl.StandardInput.WriteLine(JsonTree.ParseObject(envelope)!["secret"].TextValue);
        openssl.StandardInput.Close();
        return openssl.StandardOutput.ReadToEnd();
    }
}
