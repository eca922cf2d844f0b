namespace Torvalle.Game;

public sealed partial class GameRuntime
{
    /// <summary>Asks the server whether the password grants the permission. It answers once; any failure is a no.</summary>
    public void GetDebugPermission(string permission, string pwd, Action<bool> onResult) => ServerCall
        .Identified(ProjectConfig.GET_DEBUG_PERMISSION).With("permission", permission).With("pwd", pwd)
        .Send(reply =>
        {
            if (reply.Arrived)
                Log.Info(reply.Text);
            onResult(reply.IsOk);
        });
}
