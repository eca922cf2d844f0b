namespace Torvalle.Game;

/// <summary>The player's switches, kept in the preferences. All but the two of the voice are published as properties.</summary>
public sealed class GameSettings : Singleton<GameSettings>
{
    private const string SoundKey = "settings.sound", MusicKey = "settings.music", NotificationKey = "settings.notification";
    private const string RemindKey = "settings.remindRewardedAd";
    private const string MaleKey = "settings.isMaleVoice", VoiceKey = "settings.voiceEnabled";

    private bool soundEnabled, musicEnabled, notificationEnabled, remindRewardedAdEnabled;
    private bool isMaleVoice = true, voiceEnabled = true;

    public bool SoundEnabled
    {
        get => soundEnabled;
        set => Publish<PropertyEvents.SoundEnabled>(SoundKey, soundEnabled = value);
    }

    public bool MusicEnabled
    {
        get => musicEnabled;
        set => Publish<PropertyEvents.MusicEnabled>(MusicKey, musicEnabled = value);
    }

    public bool NotificationEnabled
    {
        get => notificationEnabled;
        set => Publish<PropertyEvents.NotificationEnabled>(NotificationKey, notificationEnabled = value);
    }

    public bool RemindRewardedAdEnabled
    {
        get => remindRewardedAdEnabled;
        set => Publish<PropertyEvents.RemindRewaredAdEnabled>(RemindKey, remindRewardedAdEnabled = value);
    }

    public bool IsMaleVoice { get => isMaleVoice; set => Write(MaleKey, isMaleVoice = value); }

    public bool VoiceEnabled { get => voiceEnabled; set => Write(VoiceKey, voiceEnabled = value); }

    public static int Bool2Int(bool value) => value ? 1 : 0;

    public static bool Int2Bool(int value) => value != 0;

    public void Init()
    {
        soundEnabled = Read(SoundKey);
        musicEnabled = Read(MusicKey);
        notificationEnabled = Read(NotificationKey);
        remindRewardedAdEnabled = Read(RemindKey);
        isMaleVoice = Read(MaleKey);
        voiceEnabled = Read(VoiceKey, fallback: false);

        var events = GetEventComp();
        events.DefineProperty(() => PropertyEvents.SoundEnabled.Create(soundEnabled));
        events.DefineProperty(() => PropertyEvents.MusicEnabled.Create(musicEnabled));
        events.DefineProperty(() => PropertyEvents.NotificationEnabled.Create(notificationEnabled));
        events.DefineProperty(() => PropertyEvents.RemindRewaredAdEnabled.Create(remindRewardedAdEnabled));

        if (notificationEnabled && Platform.Instance is { } platform)
            CheckNotificationPermission(platform);
    }

    /// <summary>Asks for the permission unless it is held, and turns the switch off when it is refused.</summary>
    public void CheckNotificationPermission(Platform platform) => platform.GetNotificationStatus(status =>
    {
        if (status == NotifyStatus.Authorized)
            return;

        platform.RequestNotificationPermission(answer =>
        {
            if (answer != NotifyStatus.Authorized)
                NotificationEnabled = false;
        });
    });

    private static bool Read(string key, bool fallback = true) => Int2Bool(Prefs.GetInt(key, Bool2Int(fallback)));

    private static void Write(string key, bool value) => Prefs.SetInt(key, Bool2Int(value));

    private void Publish<T>(string key, bool value) where T : GameEvent
    {
        Write(key, value);
        GetEventComp().NotifyProperty<T>();
    }
}
