namespace Torvalle.Desktop;

/// <summary>Stands in for a social network's sign-in: it asks for a display name and nothing else.</summary>
public sealed class SignInSheet : HostSheet
{
    public TextInput nameField = null!;
    public Button signInButton = null!;

    private string? chosenName;

    /// <summary>Answers once: with the name, or with null when the player backs out.</summary>
    public static void Ask(Action<string?> answer)
    {
        var sheet = new SignInSheet();
        sheet.Closed += () => answer(sheet.chosenName);
        sheet.Open();
        sheet.nameField.Focus();
    }

    protected override void Build(SceneObject root)
    {
        root.Add(Frame("TID_SIGN_IN_TITLE",
            Kit.Company(130),
            Kit.Body("TID_SIGN_IN_TEXT"),
            Kit.Field("TID_SIGN_IN_NAME").As(out nameField),
            Kit.PrimaryButton("TID_SIGN_IN_BUTTON", out signInButton),
            Kit.Note("TID_SIGN_IN_LOCAL")));

        nameField.CharacterLimit = TableUtil.GameConfig.NicknameMaxChar;
        nameField.Changed += name => signInButton.Interactable = !string.IsNullOrWhiteSpace(name);
        nameField.Submitted += _ => Submit();
        signInButton.Clicked += Submit;
        signInButton.Interactable = false;
    }

    private void Submit()
    {
        if (!signInButton.Interactable)
            return;

        chosenName = nameField.Text.Trim();
        Close();
    }
}
