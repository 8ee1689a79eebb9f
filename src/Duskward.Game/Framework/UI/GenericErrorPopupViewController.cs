/*
 * Fills the three labels of an error popup and leaves the closing to its base classes, which run
 * the given action once when OK or the backdrop is tapped. The static method needs no popup at all
 * and can be called from anywhere.
 */
using System.Runtime.CompilerServices;

namespace Morvane.Framework.UI;

/// <summary>Shows an error to the player, with its details for a developer.</summary>
public sealed class GenericErrorPopupViewController(
    Label txtUserMessage,
    Label txtDeveloperMessage,
    Label txtErrorDetail,
    Button btnOk
) : OkPopupViewController(btnOk)
{
    /// <summary>Only logs the error; no popup appears.</summary>
    public static void ShowErrorPopup(
        string developerMessage,
        string errorDetail,
        [CallerFilePath] string callerFile = "",
        [CallerMemberName] string callerName = ""
    ) => Qrb.Log.Error($"{callerFile} [{callerName}]", $"{developerMessage}: {errorDetail}");

    public void Setup(
        string userMessage,
        string developerMessage,
        string errorDetail,
        Action<object?>? onClose,
        object? closeData
    )
    {
        (txtUserMessage.Text, txtDeveloperMessage.Text, txtErrorDetail.Text) = (
            userMessage,
            developerMessage,
            errorDetail
        );
        // The base keeps a single close action, so a second Setup replaces the first one's; a null
        // onClose simply does nothing.
        SetOnCloseAction(onClose, closeData);
    }
}
