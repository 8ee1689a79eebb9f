/*
 * Builds one mission tab: timer, chest track and mission list.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class NewsMenu : ITemplate
{
    readonly ChestTrack _track = new(ItemIds.Star);
    RecyclingList _scroller = null!;
    Countdown _timeLeft = null!;
    Node _content = null!,
        _timer = null!;

    /// <summary>False for a tab whose period never ends, which shows no time.</summary>
    public bool Resets { get; init; } = true;

    /// <summary>
    /// Two nodes start hidden for different reasons: the outer one is switched by the popup's tab
    /// choice, while _content waits for the first SetData, so an unloaded tab stays blank.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Layer(
                ui.Column(
                        gap: 16,
                        ui.Timer(out _timer, out _timeLeft),
                        ui.Part(_track),
                        ui.List(out _scroller, spacing: 16).Flex().Fill()
                    )
                    .Stretch()
                    .Hidden()
                    .As(out _content)
            )
            .Hidden();
}
