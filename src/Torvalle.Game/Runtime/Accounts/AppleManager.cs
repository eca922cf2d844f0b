namespace Torvalle.Game;

/// <summary>Sign in with Apple, asked of the platform directly rather than through the login SDK.</summary>
public sealed class AppleManager : Singleton<AppleManager>
{
    private SignInWithApple facility = null!;
    private string userId = "";

    public bool IsLoggedIn { get; private set; }

    public void Init(Action? onCompleted)
    {
        facility = this.GetOrAddComponent<SignInWithApple>();
        onCompleted?.Invoke();
    }

    public void Login(Action<bool>? onCompleted)
    {
        Log.Info("Apple login start");
        facility.Login((id, error) =>
        {
            var success = id.Length > 0 && error.Length == 0;
            if (success)
                (IsLoggedIn, userId) = (true, id);
            onCompleted?.Invoke(success);
        });
    }

    public void LogOut() => IsLoggedIn = false;

    public string GetUserID() => userId;
}

/// <summary>The platform's facility. A platform that has one derives from this; a desktop has none.</summary>
public class SignInWithApple : Component
{
    public delegate void Answer(string userId, string error);

    public virtual void Login(Answer answer) => answer("", "Sign in with Apple is not available on this platform.");
}
