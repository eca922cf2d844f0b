namespace Torvalle.Game;

/// <summary>The home screen.</summary>
public sealed class MainDialog : GameViewDialogBase<MainView>
{
    public void Init() => AudioManager.Instance.PlayBGM("m_main", loop: true, volume: 1, force: false);
}
