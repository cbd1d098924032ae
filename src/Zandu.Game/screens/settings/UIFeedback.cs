/*
 * Takes a typed comment and, on submit, passes it unchanged to KorvatApp.CustomEvent under the
 * name "Feedback" before closing; the close button leaves without sending, and each opening resets
 * the field and the labels.
 */
namespace Zandu.Game;

/// <summary>Sends the player's comment as an analytics event.</summary>
public sealed class UIFeedback : MenuScreen
{
    public required Text txtTitle, txtSubmit;
    public required Button btnClose, btnSubmit;
    public required InputField inputComment;

    protected override void OnStart()
    {
        OnPress(btnClose, Close);
        OnPress(btnSubmit, () =>
        {
            KorvatApp.CustomEvent("Feedback", inputComment.Value);
            Close();
        });
    }

    protected override void OnOpenUI()
    {
        txtTitle.Value = Say(TextKey.Comment);
        txtSubmit.Value = Say(TextKey.Submit);
        inputComment.Value = "";
    }
}
