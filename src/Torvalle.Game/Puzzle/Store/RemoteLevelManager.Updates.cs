using System.Text.Json.Nodes;

namespace Torvalle.Game;

// Fetching new and changed parts, one at a time. Whatever fails is tried again after a pause, unseen by the player.
public sealed partial class RemoteLevelManager
{
    private const float RetrySeconds = 5;

    private readonly List<string> needDownloadPart = [];

    /// <summary>Counts the manifest checks. Each ends the one before, whose replies may be for another test group.</summary>
    private int round;

    public void CheckUpdate()
    {
        round++;
        Send(new ServerCall(ProjectConfig.GET_LEVELS_DATA_MANIFEST_URL), OnManifest);
    }

    /// <summary>Works the queue off, then calls back. A part that fails goes to the end, so that it holds up no other.</summary>
    public void DownloadServerLevels(Action<bool>? onDone)
    {
        if (needDownloadPart is not [var name, ..])
        {
            onDone?.Invoke(true);
            return;
        }

        Log.Info($"start download a part level:{name}");
        Send(new ServerCall(ProjectConfig.GET_LEVELS_DATA_PART_URL).With("partName", name), reply =>
        {
            needDownloadPart.Remove(name);
            if (TryStorePart(name, reply))
            {
                DownloadServerLevels(onDone);
                return;
            }

            needDownloadPart.Add(name);
            Retry(() => DownloadServerLevels(onDone));
        });
    }

    private void OnManifest(ServerReply reply)
    {
        if (reply.Data is not JsonObject listed)
        {
            Log.Warning($"get manifest failed:{reply.Code}");
            Retry(CheckUpdate);
            return;
        }

        needDownloadPart.Clear();
        foreach (var (name, md5) in listed)
            CheckPart(name, md5.TextValue);
        foreach (var name in localManifest.Select(entry => entry.Key).Where(name => !listed.ContainsKey(name)).ToList())
            localManifest.Remove(name);
        FileUtilEx.SaveJSON(GetLocalManifestPath(), localManifest);

        if (needDownloadPart.Count == 0)
            Log.Info("nothing level data need update!");
        MergeStoredParts();
        DownloadServerLevels(onDone: null);
    }

    private void CheckPart(string name, string md5)
    {
        if (!SafePartName().IsMatch(name))
        {
            Log.Warning($"The level part {name} has an unusable name and was skipped");
        }
        else if (ReadPart(name)?["md5"] is { } stored && stored.TextValue == md5)
        {
            Log.Info($"check {name} don‘t need update");

            // A part that was dropped and is listed again still has its file, but has lost its entry.
            localManifest[name] = md5;
        }
        else
        {
            Log.Info($"need download file add:{name}");
            needDownloadPart.Add(name);
        }
    }

    private bool TryStorePart(string name, ServerReply reply)
    {
        if (reply.Data is not JsonObject part)
        {
            if (reply.Code is null)
                Log.Warning($"download a part level dailed:{reply.Text}");
            else if (!reply.IsOk)
                Log.Warning($"download a part level dailed,error code:{reply.Code}");
            return false;
        }

        // The manifest that lists the part is written only after the part, as the saves keep their order.
        FileUtilEx.SaveJSON(GetLevelPartPath(name), part);
        localManifest[name] = part["md5"].TextValue;
        Log.Info($"save local manifest:{JsonTree.Print(localManifest)}");
        FileUtilEx.SaveJSON(GetLocalManifestPath(), localManifest);
        PuzzleManager.Instance.MergeServerLevelPuzzles(part["data"] as JsonObject);
        return true;
    }

    private void Send(ServerCall call, Action<ServerReply> onReply)
    {
        var sentIn = round;
        call.With("groupId", groupId).Send(reply =>
        {
            Log.Info(reply.Text);
            if (round == sentIn)
                onReply(reply);
        });
    }

    private void Retry(Action attempt)
    {
        var failedIn = round;
        this.Delay(RetrySeconds, () =>
        {
            if (round == failedIn)
                attempt();
        });
    }
}
