using Torvalle.Game;

namespace Torvalle.Rig;

// The home screen, the map and the end of a level.
public sealed partial class Play
{
    /// <summary>Arranges a player who has cleared every level below that one.</summary>
    public static Action<UserData> AtLevel(int level) =>
        user => (user.Level, user.MaxLevel, user.MaxClearLevel) = (level, level, level - 1);
}
