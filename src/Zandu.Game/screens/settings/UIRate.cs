/*
 * Turns a row of star buttons into a score and acts on it once OK is pressed. OnCreateUI collects
 * the buttons and their images from the grid, and OnStart ties each button to GetStars, which
 * keeps the score in num. Rate then reports num, picks the follow-up, marks the record as
 * reviewed, saves it and destroys the dialog.
 */
namespace Zandu.Game;

/// <summary>Asks for a rating, once. Five stars go on to the store's review, fewer to the feedback dialog.</summary>
public sealed class UIRate : MenuScreen
{
    private const int StarsForReview = 5;

    public required Text txtTitle, txtTips, txtOk;
    public required Node trsBtnStarsGrid;
    public required Button btnOk;

    private List<Button> btnStars = [];
    private List<Image> imgStars = [];
    private int num;

    /// <summary>Lights that many stars.</summary>
    public void GetStars(int index)
    {
        // Index 3 lights images 0, 1 and 2; index 0 lights none and disables OK, so a rating needs
        // at least one star.
        num = index;
        foreach (var (i, star) in imgStars.Index())
            star.Node.SetActive(i < index);
        btnOk.Interactable = index > 0;
    }

    protected override void OnCreateUI()
    {
        btnStars = [.. trsBtnStarsGrid.Children.Select(star => star.Get<Button>())];
        // The lit picture must be the first child of each star button.
        imgStars = [.. trsBtnStarsGrid.Children.Select(star => star.Children[0].Get<Image>())];
    }

    protected override void OnStart()
    {
        foreach (var (i, star) in btnStars.Index())
            OnPress(star, () => GetStars(i + 1));
        OnPress(btnOk, Rate);
    }

    protected override void OnOpenUI()
    {
        GetStars(0);
        txtTitle.Value = Say(TextKey.Hints);
        txtTips.Value = $"{Say(TextKey.HowWouldYou)} {Say(TextKey.Rate)} {Say(TextKey.ThisGame)}";
        txtOk.Value = Say(TextKey.Confirm);
    }

    private void Rate()
    {
        var eventName = SDKCustomEventName.Rate.Replace("%l", $"{Manager.curLevel}");
        Log.Info(eventName);
        KorvatApp.CustomEvent(eventName, $"{num}");
        if (num == StarsForReview)
        {
            KorvatApp.CustomEvent("RateFiveStar", Record.chanel);
            KorvatApp.AppReview();
        }
        else if (num < StarsForReview)
        {
            OpenPopUp(UIName.UIFeedback);
        }

        // Set whatever the score, and UILevelPass tests it before it asks.
        Record.isAppReviewed = true;
        DataManager.SaveRecord();
        Manager.DestroyUI(this);
    }
}
