/*
 * Checks the label that KeyNames.Of makes from the four characters a layout types on the steering
 * keys.
 */
using Duskward.Desktop;

namespace Duskward.Tests.Desktop;

public sealed class KeyNamesTests
{
    /// <summary>
    /// Latin letters come out in capitals, accents included, and one mark puts all four in
    /// brackets. The Cyrillic, Greek and Hebrew rows expect WASD, the Hebrew one despite its
    /// apostrophe.
    /// </summary>
    [Theory]
    [InlineData("US", "wasd", "WASD")]
    [InlineData("French", "zqsd", "ZQSD")]
    [InlineData("German", "wasd", "WASD")]
    [InlineData("Colemak", "wars", "WARS")]
    [InlineData("French BÉPO", "éaui", "ÉAUI")]
    [InlineData("Dvorak", ",aoe", "[,][A][O][E]")]
    [InlineData("Russian", "цфыв", "WASD")]
    [InlineData("Greek", "ςασδ", "WASD")]
    [InlineData("Hebrew", "'שדג", "WASD")]
    public void The_steering_keys_are_named_as_the_layout_prints_them_and_a_mark_among_them_reads_as_a_key(
        string layout,
        string typed,
        string named
    )
    {
        var characters = typed.Select(character => (int)character).ToArray();

        Assert.Equal((layout, named), (layout, KeyNames.Of(characters)));
    }
}
