namespace Torvalle.Bench;

/// <summary>
/// Draws every frame, and times those of a dialog's first second. A frame runs from the end of the one before, so that it
/// includes a request made between the two.
/// </summary>
internal sealed class OpeningWatch(string dialogName)
{
    private double frameStart;

    public List<double> Times { get; } = [];

    public bool IsDone => Times.Count == Frames.In(1);

    public void EndFrame(Play game)
    {
        if (IsDone)
            return;

        game.Render();
        var milliseconds = Timing.Milliseconds - frameStart;
        if (Times.Count > 0 || Screen.Root.SelfAndDescendants().Any(it => it.IsActive && it.Name == dialogName))
            Times.Add(milliseconds);
        frameStart = Timing.Milliseconds;
    }

    /// <summary>The rig's server answers on the game's thread, which the real one never does, so its time does not count.</summary>
    public HttpMessageHandler Excusing(HttpMessageHandler server) => new ExcusedHandler(this, server);

    private sealed class ExcusedHandler(OpeningWatch watch, HttpMessageHandler server) : DelegatingHandler(server)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var start = Timing.Milliseconds;
            var reply = base.SendAsync(request, cancellationToken);
            watch.frameStart += Timing.Milliseconds - start;
            return reply;
        }
    }
}
