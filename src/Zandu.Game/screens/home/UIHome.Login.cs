/*
 * Logs in as a guest or with an account, as the saved "guest" setting says (guest when unset),
 * stores the returned id in the record, and enables the start button once UIManager's own login
 * succeeds.
 */
namespace Zandu.Game;

// Logging in through the SDK. No control leads here.
public sealed partial class UIHome
{
    private bool isLogined;

    public void SdkLogin()
    {
        var asGuest = Preferences.GetInt("guest", 1) == 1;
        var listener = new OnLoginListener((_, userId) => EventManager.Dispatch(() => TakeIdentity(userId, asGuest)), (_, _) => { });
        if (asGuest)
            KorvatApp.GuestLogin(listener);
        else
            KorvatApp.Login(false, listener);
    }

    private void TakeIdentity(string userId, bool asGuest)
    {
        if (asGuest)
            Log.Info("GuestLogin");
        // Only the first answer is taken; later ones leave the record alone.
        if (isLogined)
            return;
        isLogined = true;
        Record.UserName = Record.Password = userId;
        if (!string.IsNullOrEmpty(userId))
            UIManager.Instance.Login(OnLoginEnded);
    }

    private void OnLoginEnded(bool succeeded)
    {
        // The screen may be gone by the time the answer comes, and its controls must not be
        // touched then.
        if (!succeeded || IsDestroyed)
            return;
        Log.Info("Sucessfully Logined");
        ShowTexts();
        btnStart.Interactable = true;
    }
}
