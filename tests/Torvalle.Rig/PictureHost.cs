using SkiaSharp;

namespace Torvalle.Rig;

/// <summary>Answers for one picture's address with a small picture, and passes every other request on.</summary>
public sealed class PictureHost(HttpMessageHandler network, string picture) : DelegatingHandler(network)
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri != new Uri(picture))
            return base.SendAsync(request, cancellationToken);

        using var bitmap = new SKBitmap(8, 8);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(png.ToArray()) });
    }
}
