using Torvalle.Game;

namespace Torvalle.Rig;

public sealed partial class Play
{
    /// <summary>A player whose progress the server knows, once the cash ladder has arrived.</summary>
    public static Play WithCash(int clearedLevels, PlayOptions? options = null)
    {
        var game = Start((options ?? new PlayOptions()) with { User = user => user.MaxClearLevel = clearedLevels });
        game.WaitUntil(() => HBManager.Instance.IsAvaliable);
        UserData.ForceSave();
        game.Step(5);
        return game;
    }

    /// <summary>The cash balance in cents, or null when the game gives no answer.</summary>
    public int? CashBalance()
    {
        int? balance = null;
        Runtime.GetBalance((cents, _) => balance = cents);
        Step(5);
        return balance;
    }
}
