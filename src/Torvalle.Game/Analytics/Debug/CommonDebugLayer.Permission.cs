namespace Torvalle.Game;

// Every protected press asks for the password anew. It is kept nowhere, not even in the hidden field.
public sealed partial class CommonDebugLayer
{
    private Action<string>? onInputResult;

    /// <summary>Runs the action once the server has granted the permission, and does nothing otherwise.</summary>
    public void CheckPermission(string permission, Action onAuthOk)
    {
        if (!ProjectConfig.CHECK_DEBUG_PERMISSION)
        {
            onAuthOk();
            return;
        }

        onInputResult = pwd => GameRuntime.Instance.GetDebugPermission(permission, pwd, granted =>
        {
            if (granted)
                onAuthOk();
        });
        inputRoot.IsActive = true;
        pwdInputField.Focus();
    }

    private void ConfirmInput()
    {
        if (!string.IsNullOrWhiteSpace(pwdInputField.Text))
            onInputResult?.Invoke(pwdInputField.Text);
        HideInput();
    }

    private void HideInput()
    {
        Sfx.Click();
        (onInputResult, pwdInputField.Text, inputRoot.IsActive) = (null, "", false);
    }
}
