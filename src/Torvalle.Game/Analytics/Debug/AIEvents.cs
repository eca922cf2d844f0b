namespace Torvalle.Game.AIEvents;

public sealed class StartAutoPlay : GameEventBase<StartAutoPlay>;

public sealed class StopAutoPlay : GameEventBase<StopAutoPlay>;

/// <summary>Is the robot playing? Answered before the send returns.</summary>
public sealed class CurrentAutoPlayState : GameEventBase<CurrentAutoPlayState>
{
    public Action<bool>? onResult;

    public static CurrentAutoPlayState Create(Action<bool>? onResult) => Fill(onResult, (e, v) => e.onResult = v);
}
