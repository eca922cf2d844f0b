using Torvalle.Desktop;

namespace Torvalle.Game.Tests;

/// <summary>Finds its way through the screens with no more than a player has: the back key and the buttons in sight.</summary>
internal sealed class Walker(Play game, Random random)
{
    /// <summary>Tries at leaving, which add up to some two minutes.</summary>
    private const int Patience = 400;

    /// <summary>The longest frame that the engine plays in full.</summary>
    private static readonly TimeSpan stride = TimeSpan.FromSeconds(0.1);

    public GameDialogBase? Top => game.Dialogs is [.., var top] ? top : null;

    /// <summary>The ad or the host's sheet that lies over the game.</summary>
    public Overlay? Overlay =>
        Screen.Root.Children.Select(child => child.GetComponent<Overlay>()).LastOrDefault(card => card.IsAlive());

    public Component? Front => (Component?)Overlay ?? Top;

    public bool IsHome => Top is MainDialog home && UIManager.Instance.IsTopReady && game.CanHit(home.View.playButton);

    public string Stack => $"[{string.Join(", ", Layers.Select(layer => layer.GetType().Name))}]";

    private IEnumerable<Component> Layers => Overlay is { } card ? game.Dialogs.Append<Component>(card) : game.Dialogs;

    /// <summary>Lets time pass in long frames, which is several times cheaper than in a window's.</summary>
    public void Idle(float seconds)
    {
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero; left -= stride)
            game.Skip(stride);
    }

    /// <summary>The front screen's controls of that kind that lie on the canvas, in a random order. Some may be covered.</summary>
    public IEnumerable<T> InSight<T>() where T : Component
    {
        var controls = Front?.GetComponentsInChildren<T>().ToArray() ?? [];
        random.Shuffle(controls);
        return controls.Where(control => Screen.Root.WorldRect.Contains(control.SceneObject.WorldRect.Center));
    }

    public void GoHome() => GoOnUntil(() => IsHome, "the home screen");

    /// <summary>Leaves one screen after the other until the goal is met, or the player would have given up.</summary>
    public void GoOnUntil(Func<bool> isThere, string goal)
    {
        for (var tries = 0; !isThere(); tries++)
        {
            if (tries == Patience)
                throw new RigException($"There is no way from {Stack} to {goal}.");
            Leave();
            Idle(0.3f);
        }
    }

    private void Leave()
    {
        if (Overlay is not null)
            game.PressBack();
        else if (!UIManager.Instance.IsTopReady)
            return;
        else if (WaysOut(Top!) is { } buttons)
            TapFirstInReach(buttons);
        else
            BackOut(Top!);
    }

    /// <summary>Where the key does nothing, a puzzle wants a tap to end its choice of cell, and a popup a button.</summary>
    private void BackOut(GameDialogBase dialog)
    {
        game.PressBack();
        if (Top != dialog || !UIManager.Instance.IsTopReady || dialog is MainDialog)
            return;
        if (dialog is BaseGameDialog)
            game.Tap(Vector2.Zero);
        else
            TapFirstInReach(InSight<Button>());
    }

    private void TapFirstInReach(IEnumerable<Button> buttons)
    {
        if (buttons.FirstOrDefault(game.CanHit) is { } button)
            game.Tap(button);
    }

    /// <summary>The buttons to try, best first; null where the back key is the way out.</summary>
    private Button[]? WaysOut(GameDialogBase dialog) => dialog switch
    {
        GameMenuDialog menu => [menu.View.homeButton],
        LevelClearDialog { View: var view } => [view.normalCollectButton, view.noAdsCollectButton, view.continueButton],
        DailyChallengeClearDialog { View: var view } => [view.completeContinueButton, view.unCompleteContinueButton],
        // Leaving the offer would lead back to a level clear, whose only way on costs a spirit.
        RewardedAdToSpiritDialog when UserData.Current.Spirit == 0 && game.Dialogs is [.., LevelClearDialog, _] => WaitForSpirit(),
        _ => null,
    };

    private Button[] WaitForSpirit()
    {
        game.Skip(TimeSpan.FromHours(1));
        return [];
    }
}
