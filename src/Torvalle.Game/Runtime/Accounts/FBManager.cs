namespace Torvalle.Game;

/// <summary>Social sign-in goes through the native login SDK, which needs no further set-up.</summary>
public sealed class FBManager : Singleton<FBManager>
{
    public void Init(Action? onCompleted) => onCompleted?.Invoke();
}
