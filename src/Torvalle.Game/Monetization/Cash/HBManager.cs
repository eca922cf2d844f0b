using System.Text.Json.Nodes;

namespace Torvalle.Game;

/// <summary>Holds the cash configuration, which the server sends after every account sync and which is never stored.</summary>
public sealed class HBManager : Singleton<HBManager>
{
    public const float RETRY_INTERVAL = 5;

    private readonly HBReward hbReward = new();

    /// <summary>False until the server has answered, and again while it is being asked.</summary>
    public bool IsAvaliable { get; private set; }

    public int CashOutLimitCent { get; private set; } = 2000;

    private static string ConfigName => UserData.Current switch
    {
        { NewHBStrategy: false } => "hb_1",
        { HBCfgName: "" } => "version_control",
        var user => user.HBCfgName,
    };

    public void Init(Action? onComplete) => onComplete?.Invoke();

    public HBReward GetHbReward() => hbReward;

    public HBEntry? GetHbRewardByID(int id) => hbReward.GetEntry(id);

    /// <summary>Asks the server until it gives a usable answer.</summary>
    public void RefreshHbCfg()
    {
        StopAllRoutines();
        IsAvaliable = false;
        GameRuntime.Instance.GetHBConfig(ConfigName, (isOk, name, conf) =>
        {
            // Read apart first, so that a faulty ladder never replaces a sound one.
            if (isOk && new HBReward().FromJSON(conf))
                Accept(name!, conf!);
            else
                this.Delay(RETRY_INTERVAL, RefreshHbCfg);
        });
    }

    /// <summary>Takes the ladder from the game's own table in place of the server's.</summary>
    public void LoadFromTable()
    {
        hbReward.entries.Clear();
        hbReward.entries.AddRange(TableManager.Instance.GetHbReward().entries.Select(row => new HBEntry
        {
            Id = row.Id,
            Lv = row.Lv,
            RewardOrigin = row.RewardOrigin,
            Reward = row.Reward,
            RewardAdjust = row.RewardAdjust,
            TotalOrigin = row.TotalOrigin,
            Total = row.Total,
            TotalAdjust = row.TotalAdjust,
        }));
        hbReward.IndexId();
        IsAvaliable = true;
    }

    public bool LoadFromFile(string name) => hbReward.LoadFromFile($"/{name}.dat");

    /// <summary>The first answer names the player's configuration for good; one under another name changes nothing.</summary>
    private void Accept(string name, JsonObject conf)
    {
        var user = UserData.Current;
        if (user.HBCfgName.Length == 0)
            user.HBCfgName = name;
        if (name == user.HBCfgName)
        {
            hbReward.entries.Clear();
            hbReward.FromJSON(conf);
            Log.Info($"rice_limit:{hbReward.rice_limit}");
            Log.Info($"if_quotes:{hbReward.if_quotes}");
            CashOutLimitCent = hbReward.rice_limit;
        }

        IsAvaliable = true;
        UIEvents.UpdateBalanceUI.Create().Send();
    }
}
