namespace Torvalle.Game.PropertyEvents;

/// <summary>The state of one of the player's switches.</summary>
public abstract class SwitchEvent<T> : GameEventBase<T> where T : SwitchEvent<T>, new()
{
    public bool enabled;

    public static T Create(bool enabled) => Fill(enabled, (e, v) => e.enabled = v);
}

public sealed class SoundEnabled : SwitchEvent<SoundEnabled>;

public sealed class MusicEnabled : SwitchEvent<MusicEnabled>;

public sealed class NotificationEnabled : SwitchEvent<NotificationEnabled>;

public sealed class RemindRewaredAdEnabled : SwitchEvent<RemindRewaredAdEnabled>;

/// <summary>How many new things wait behind a red point.</summary>
public abstract class BaseRedPointEvent<T> : GameEventBase<T> where T : BaseRedPointEvent<T>, new()
{
    public int count;

    public static T Create(int count) => Fill(count, (e, v) => e.count = v);
}

public sealed class TaskRedPointEvent : BaseRedPointEvent<TaskRedPointEvent>;

/// <summary>Sent when the rewarded video's readiness changes. It has no provider, so a new listener learns nothing.</summary>
public sealed class RewardedAdAvaliable : GameEventBase<RewardedAdAvaliable>
{
    public bool avaliable;

    public static RewardedAdAvaliable Create(bool avaliable) => Fill(avaliable, (e, v) => e.avaliable = v);
}
