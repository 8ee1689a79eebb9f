/*
 * Keeps a typed text and shows it in the label, with a bar at its end while selected; Type edits
 * through Text, whose setter refreshes the label before it raises Changed.
 */
namespace Duskward.Engine.Widgets;

/// <summary>One line of typed text. A tap selects it; typing then adds to its end.</summary>
public sealed class TextInput(Label label, Node placeholder) : Control
{
    const int MaxLength = 200;

    bool _focused;

    public event Action<string>? Changed;

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    internal void Type(char character)
    {
        // A backspace on empty text falls to the next test, which drops it as a control character.
        if (character == '\b' && Text.Length > 0)
            Text = Text[..^1];
        else if (!char.IsControl(character) && Text.Length < MaxLength)
            Text += character;
    }

    protected internal override void OnPointerClick(Pointer pointer) => Select();

    protected internal override void OnSelect() => Focus(true);

    protected internal override void OnDeselect() => Focus(false);

    void Focus(bool focused)
    {
        _focused = focused;
        Show();
    }

    void Show()
    {
        label.Text = _focused ? Text + "|" : Text;
        // The bar counts as content, so the placeholder hides on focus even while Text is empty.
        placeholder.SetActive(label.Text.Length == 0);
    }
}
