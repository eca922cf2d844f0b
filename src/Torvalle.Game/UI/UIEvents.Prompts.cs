namespace Torvalle.Game.UIEvents;

/// <summary>A toast; the text is already translated.</summary>
public sealed class ShowPromptText : UIEventBase<ShowPromptText>
{
    public string text = "";

    public static ShowPromptText Create(string text) => Fill(text, (e, v) => e.text = v);
}

/// <summary>Shows, or with no key takes away, the notice that stays for as long as progress cannot be saved.</summary>
public sealed class ShowSaveTrouble : UIEventBase<ShowSaveTrouble>
{
    /// <summary>The text key of the reason; null once saves work again.</summary>
    public string? reason;

    public static ShowSaveTrouble Create(string? reason) => Fill(reason, (e, v) => e.reason = v);
}

/// <summary>Tells once, in words that the game's own font draws, that no font draws the player's language.</summary>
public sealed class ShowFontMissing : UIEventBase<ShowFontMissing>;

/// <summary>
/// How far below the top edge the notice of failing saves reaches as it stands or slides, 0 while there is none; a screen
/// that has something to show there moves it below. A property: a new listener has the value at once.
/// </summary>
public sealed class SaveTroubleReach : GameEventBase<SaveTroubleReach>
{
    public float reach;

    public static SaveTroubleReach Create(float reach) => Fill(reach, (e, v) => e.reach = v);
}

/// <summary>A banner for a task that was completed or has moved on.</summary>
public sealed class ShowTaskCompletePrompt : UIEventBase<ShowTaskCompletePrompt>
{
    /// <summary>New for every send, so a listener may keep it.</summary>
    public TaskPromptData data = new(null, "", 0);

    public static ShowTaskCompletePrompt Create(Sprite? icon, string text, int coin) =>
        Fill(new TaskPromptData(icon, text, coin), (e, v) => e.data = v);

    public sealed record TaskPromptData(Sprite? icon, string text, int coin);
}

/// <summary>Flashes the number of potions just won.</summary>
public sealed class PlayAddPotionPerform : UIEventBase<PlayAddPotionPerform>
{
    public string addcount = "";

    public static PlayAddPotionPerform Create(string addcount) => Fill(addcount, (e, v) => e.addcount = v);
}

/// <summary>The tip under the cash counter.</summary>
public sealed class PlayShowTipCash : UIEventBase<PlayShowTipCash>
{
    public string content = "";

    public static PlayShowTipCash Create(string content) => Fill(content, (e, v) => e.content = v);
}

/// <summary>Opens the combo badge at a sorting order.</summary>
public sealed class ShowComboPoints : UIEventBase<ShowComboPoints>
{
    public int order, points;

    public static ShowComboPoints Create(int order, int points) => Fill((order, points), (e, v) => (e.order, e.points) = v);
}

/// <summary>Moves the combo badge to a world position, when the board that it sits on has moved.</summary>
public sealed class PlaceComboPoints : UIEventBase<PlaceComboPoints>
{
    public Vector2 position;

    public static PlaceComboPoints Create(Vector2 position) => Fill(position, (e, v) => e.position = v);
}

public sealed class HideComboPoints : GameEventBase<HideComboPoints>;

public sealed class UpdateComboPoints : UIEventBase<UpdateComboPoints>
{
    public int points;

    public static UpdateComboPoints Create(int points) => Fill(points, (e, v) => e.points = v);
}

public sealed class SetComboPointsOrder : UIEventBase<SetComboPointsOrder>
{
    public int order;

    public static SetComboPointsOrder Create(int order) => Fill(order, (e, v) => e.order = v);
}
