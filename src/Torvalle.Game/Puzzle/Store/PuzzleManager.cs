namespace Torvalle.Game;

public sealed class PuzzleManager : Singleton<PuzzleManager>
{
    public void Init(int groupId, Action? onCompleted, Action<float>? onProgress) => onCompleted?.Invoke();
}
