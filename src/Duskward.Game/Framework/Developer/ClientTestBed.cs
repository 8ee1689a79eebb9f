/*
 * Adds captioned buttons and text inputs to a container that the caller supplies, and hands back
 * the controls so that the caller can read or change them.
 */
using Duskward.Game.Services;
using Duskward.Game.UI;

namespace Morvane.Common;

/// <summary>Builds the inputs and buttons of a test screen at run time.</summary>
public sealed class ClientTestBed(Kit ui)
{
    public MyButton SpawnButton(Node container, string name, Action onClick)
    {
        container.With(ui.DevButton(out var button, name));
        button.OnClick(onClick);
        return button;
    }

    public TextInput SpawnInputField(Node container, string placeholderText)
    {
        container.With(ui.Input(out var input, placeholderText).Named(placeholderText));
        return input;
    }

    public Dictionary<string, TextInput> SpawnInputFieldMany(
        Node container,
        Dictionary<string, string> dictNameAndDefault
    )
    {
        // Keyed by the same names that serve as placeholders, so a handler looks up an input by
        // its caption.
        Dictionary<string, TextInput> inputs = [];
        foreach (var (name, text) in dictNameAndDefault)
            (inputs[name] = SpawnInputField(container, name)).Text = text;
        return inputs;
    }

    public void SpawnButtonWithInput(
        Node container,
        string name,
        Dictionary<string, string> dictNameAndDefault,
        Action<Dictionary<string, TextInput>> onClick
    )
    {
        var inputs = SpawnInputFieldMany(container, dictNameAndDefault);
        // The handler gets the input controls, not their texts, so it reads what stands in them at
        // the moment of the click.
        SpawnButton(container, name, () => onClick(inputs));
    }
}
