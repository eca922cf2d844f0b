namespace Torvalle.Game;

/// <summary>A screen that leads into a map level, for a spirit in energy mode.</summary>
/// <param name="place">Names the screen to the spirit offer, which hands the name back once it has paid.</param>
public abstract class LevelGateDialog<TView>(string place) : GameViewDialogBase<TView> where TView : DialogViewBase
{
    private bool isEnergyMode;

    protected abstract int LevelToEnter { get; }

    /// <summary>Where the spent spirit flies to; null for no flight.</summary>
    protected virtual SceneObject? EnergyIcon => null;

    protected void InitGate()
    {
        isEnergyMode = GameRuntime.Instance.IsEnergyMode();
        Listen<GameEvents.OnGetSpirit>(e =>
        {
            if (e.from == place && e.enterGame)
                TryEnterGame();
        });
    }

    /// <summary>The play button has a slot for the spirit in energy mode, filled if the level is paid for already.</summary>
    protected void ShowEnergySlot(SceneObject slot, Label caption)
    {
        slot.IsActive = isEnergyMode;
        EnergyIcon?.IsActive = LevelToEnter == UserData.Current.LastPlayLevel;
        if (!isEnergyMode)
            caption.SceneObject.X = 0;
    }

    /// <summary>A player with no spirit is offered more instead, and the screen keeps its touches.</summary>
    protected void TryEnterGame()
    {
        if (!isEnergyMode)
            EnterGame(hasSpiritFlown: false);
        else if (!GameRuntime.Instance.CheckAndConsumeSpirit(
            place, LevelToEnter, EnergyIcon is not null, EnergyIcon?.WorldPosition ?? Vector2.Zero, EnterGame, OnSpiritPromised))
            return;
        SetTouchEnabled(false);
    }

    protected virtual void BehindCover(Action change) => UIManager.Instance.BehindCurtain(change);

    /// <summary>The offer has paid and its spirit is on the way; the level is entered when that lands.</summary>
    protected virtual void OnSpiritPromised()
    {
        if (this.IsAlive())
            SetTouchEnabled(false);
    }

    private void EnterGame(bool hasSpiritFlown)
    {
        if (hasSpiritFlown)
            EnergyIcon?.IsActive = true;
        BehindCover(() => SceneEvents.SwitchToLevelGameDialog.Create(LevelToEnter).Send());
    }
}
