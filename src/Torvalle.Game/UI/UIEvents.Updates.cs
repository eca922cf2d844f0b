namespace Torvalle.Game.UIEvents;

/// <summary>A counter's new number, set quietly or with a pulse.</summary>
public abstract class CounterUpdate<T> : UIEventBase<T> where T : CounterUpdate<T>, new()
{
    public int value;
    public UpdateType type;

    public enum UpdateType { Immediately, ZoomInOut }

    public static T Create(int value, UpdateType type) => Fill((value, type), (e, v) => (e.value, e.type) = v);
}

public sealed class UpdateCoinUI : CounterUpdate<UpdateCoinUI>;

public sealed class UpdateSpiritUI : CounterUpdate<UpdateSpiritUI>;

/// <summary>A hint button is out of date. A count of -1 means: take it from the player's data.</summary>
public abstract class HintUpdate<T> : UIEventBase<T> where T : HintUpdate<T>, new()
{
    public int count;

    public static T Create(int count) => Fill(count, (e, v) => e.count = v);
}

public sealed class UpdateHint1UI : HintUpdate<UpdateHint1UI>;

public sealed class UpdateHint2UI : HintUpdate<UpdateHint2UI>;

public sealed class UpdateHint3UI : HintUpdate<UpdateHint3UI>;

/// <summary>The cash balance has changed.</summary>
public sealed class UpdateBalanceUI : GameEventBase<UpdateBalanceUI>;

/// <summary>The player's data may have been replaced: show it anew, with no animation.</summary>
public sealed class UpdateUIImmediately : GameEventBase<UpdateUIImmediately>;

public sealed class SwitchTheme : UIEventBase<SwitchTheme>
{
    public int themeId;

    public static SwitchTheme Create(int themeId) => Fill(themeId, (e, v) => e.themeId = v);
}

/// <summary>The banner ad came or went.</summary>
public sealed class UpdateBannerState : UIEventBase<UpdateBannerState>
{
    public bool showing;

    public static UpdateBannerState Create(bool showing) => Fill(showing, (e, v) => e.showing = v);
}

public sealed class UpdateSocailButtonState : GameEventBase<UpdateSocailButtonState>;

/// <summary>The account has synced, so its social link may have changed.</summary>
public sealed class UpdateLianbookState : GameEventBase<UpdateLianbookState>;

public sealed class UpdateNickName : GameEventBase<UpdateNickName>;

public sealed class UpdateProfilePhoto : GameEventBase<UpdateProfilePhoto>;

/// <summary>The profile's "not set yet" marks may have changed.</summary>
public sealed class UpdateRedPoint : GameEventBase<UpdateRedPoint>;

public sealed class RefreshTaskUI : GameEventBase<RefreshTaskUI>;

public sealed class RefreshRemoveAdsUI : GameEventBase<RefreshRemoveAdsUI>;

/// <summary>The sorting order of the game screen's dictionary button.</summary>
public sealed class SetDictionaryOrder : UIEventBase<SetDictionaryOrder>
{
    public int order;

    public static SetDictionaryOrder Create(int order) => Fill(order, (e, v) => e.order = v);
}
