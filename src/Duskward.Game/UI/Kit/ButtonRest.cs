namespace Duskward.Game.UI;

public static class ButtonRest
{
    /// <summary>Ignores further taps for a moment.</summary>
    public static void Rest(this Button button, float seconds)
    {
        button.Interactable = false;
        button.Invoke(() => button.Interactable = true, seconds);
    }
}
