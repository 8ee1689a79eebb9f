/*
 * Asks a question through two buttons and closes after either answer. The backdrop is made deaf to
 * taps, so the player can't slip past the question.
 */
namespace Morvane.Framework.UI;

/// <summary>A question that only an answer closes.</summary>
public class YesNoPopupViewController(
    Label txtTitle,
    Label txtMainMessage,
    Label txtDetail,
    Button btnYes,
    Button btnNo
) : PopupViewControllerBase
{
    Action? _onYes;
    Action? _onNo;

    public virtual void Setup(
        string title,
        string mainMessage,
        string detailMessage,
        Action<object?>? onYes,
        Action<object?>? onNo,
        object? yesUserData = null,
        object? noUserData = null
    )
    {
        (txtTitle.Text, txtMainMessage.Text, txtDetail.Text) = (title, mainMessage, detailMessage);
        _onYes = () => onYes?.Invoke(yesUserData);
        _onNo = () => onNo?.Invoke(noUserData);
    }

    protected override void OnFirstFrame()
    {
        EnableTapToClose(false);
        // The fields are read at the click, so Setup may run before or after this, and the latest
        // Setup counts.
        btnYes.Clicked += () => Answer(_onYes);
        btnNo.Clicked += () => Answer(_onNo);
    }

    /// <summary>
    /// The answer's action runs first, then ClosePopup with any close action set on the base.
    /// </summary>
    void Answer(Action? answer)
    {
        answer?.Invoke();
        ClosePopup();
    }
}
