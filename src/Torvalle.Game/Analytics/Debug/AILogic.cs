/*
 * Lets the game play itself: one endless routine asks the top dialog for a step every 0.2 seconds
 * while a flag is on. Start and stop events only set the flag, so repeated starts never add a
 * second routine.
 */
using Torvalle.Game.AIEvents;

namespace Torvalle.Game;

/// <summary>The auto-play robot. It only keeps time: each dialog knows its own move.</summary>
public sealed class AILogic : LogicBase
{
    private readonly float executeInterval = 0.2f;
    private bool isAutoPlayEnabled;

    protected override void registerEvents()
    {
        Listen<StartAutoPlay>(() => isAutoPlayEnabled = true);
        Listen<StopAutoPlay>(() => isAutoPlayEnabled = false);
        Listen<CurrentAutoPlayState>(e => e.onResult?.Invoke(isAutoPlayEnabled));
        StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        while (true)
        {
            // A tick without a ready top dialog is skipped, and the next one tries again.
            if (isAutoPlayEnabled && UIManager.Instance.IsTopReady)
                UIManager.Instance.GetTop()!.DoAIStep("");
            yield return Wait.Seconds(executeInterval);
        }
    }
}
