namespace Morvane.Framework.UI;

/// <summary>Asks whether to try again.</summary>
public sealed class GenericRetryPopupViewController(
    Label txtTitle,
    Label txtMainMessage,
    Label txtDetail,
    Button btnYes,
    Button btnNo
) : YesNoPopupViewController(txtTitle, txtMainMessage, txtDetail, btnYes, btnNo);
