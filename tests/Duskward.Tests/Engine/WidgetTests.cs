/*
 * Checks layout groups, buttons, the recycling list and the pager in a running world. Each test
 * builds a small tree of nodes, puts it on the canvas and ticks the world, since sizes and input
 * take effect in a tick and not at once. Input goes through World.Input as a pointer would, with
 * Drag serving for taps as well, and clicks are collected in Calls.
 */
using System.Numerics;
using Duskward.Engine;
using Duskward.Engine.Text;
using Duskward.Engine.Widgets;

namespace Duskward.Tests.Engine;

public sealed class WidgetTests : BareWorld
{
    static readonly Vector2 Middle = World.ScreenSize / 2;

    [Fact]
    public void A_column_grows_with_its_wrapped_text_and_a_row_shares_out_what_is_left()
    {
        var label = new Label
        {
            Text = "Short",
            Style = new TextStyle { Wrap = true },
        };
        var flexible = new Node().Tall(50).Flex();
        var row = new Node()
            .Having(new LineGroup(Axis.Horizontal) { Gap = 10 })
            .Fill()
            .With(new Node().Sized(100, 50), flexible);
        var column = new Node()
            .Having(new LineGroup(Axis.Vertical))
            .Padded(20)
            .Wide(400)
            .With(new Node().Having(label), row);
        World.Canvas.With(column);
        World.Tick();
        var oneLine = column.Size.Y;

        label.Text = "A text that is far too long for a single line of this column";
        World.Tick();

        // 36 is the font size when a style sets none, so growth beyond it means at least one more
        // line.
        Assert.True(column.Size.Y > oneLine + 36);
        Assert.False(label.TextLayout.Overflows);
        // 400 wide, less 2 × 20 of padding, 100 for the fixed neighbour and 10 for the gap.
        Assert.Equal(250, flexible.Size.X);
        // The row ends at the padding, so it moved down as the label grew. Adding 20 to go inwards
        // shows that y points up.
        Assert.Equal(column.WorldRect.Bottom + 20, row.WorldRect.Bottom, 2);
    }

    [Fact]
    public void A_capsule_keeps_its_width_for_a_short_text_and_grows_for_a_long_one_as_far_as_its_row_allows()
    {
        var label = new Label
        {
            Text = "Short",
            Style = new TextStyle { MinSize = 20 },
        };
        var capsule = new Node()
            .Having(new LineGroup(Axis.Horizontal))
            .Padded(20, 0)
            .WideAtLeast(300)
            .Tall(64)
            .With(new Node().Having(label));
        var row = new Node()
            .Having(new LineGroup(Axis.Horizontal) { Gap = 10 })
            .Wide(900)
            .Tall(64)
            .With(new Node().Sized(200, 64), capsule);
        World.Canvas.With(row);
        World.Tick();
        // The short text needs less than the least width, so the capsule stays at 300.
        Assert.Equal(300, capsule.Size.X);

        label.Text = "Longer than the least";
        World.Tick();
        var grown = capsule.Size.X;
        Assert.True(grown > 340, $"{grown}");
        Assert.Equal(36, label.TextLayout.FontSize);

        label.Text += ", and far longer than the row allows";
        World.Tick();
        // The row's 900 less the neighbour's 200 and the gap of 10. The text cannot widen the
        // capsule past that, so it shrinks below 36 instead.
        Assert.Equal(690, capsule.Size.X, 1);
        Assert.True(label.TextLayout.FontSize < 36);
    }

    [Fact]
    public void A_covered_button_answers_neither_taps_nor_escape()
    {
        // Added after the button, so it lies on top and takes the pointer at the same spot.
        var cover = new Node().Stretch().Blocking();
        World.Canvas.With(NewButton().Sized(200, 200), cover);

        Drag(Middle, Middle);
        World.Input.PressEscape();
        World.Tick();
        Assert.Empty(Calls);

        cover.SetActive(false);
        Drag(Middle, Middle);
        World.Input.PressEscape();
        World.Tick();
        // One click from the tap and one from escape, which shows that the silence before was the
        // cover's doing.
        Assert.Equal(["click", "click"], Calls);
    }

    [Fact]
    public void A_list_recycles_its_cells_and_a_drag_cancels_the_click()
    {
        World.Templates.Register(nameof(Button), NewButton);
        var content = new Node().DockTop();
        var list = new RecyclingList(Axis.Vertical, content);
        World.Canvas.With(new Node().Sized(500, 500).Clipped().Having(list).With(content));
        // 1000 items of 100 each in a view of 500. Cells carry their index as name, so a hit test
        // tells which item is shown at a point.
        list.Show<Button>(() => 1000, 100, (cell, index) => cell.Node.Name = $"{index}");

        Drag(Middle, Middle + new Vector2(0, 200));
        Run(3);
        Assert.Empty(Calls);
        // More than the 200 dragged, so the list glided on after the release; the run of 3 s gives
        // it time to do so.
        Assert.True(list.ScrollPosition > 200);

        // Brings the middle of item 500 to the middle of the view.
        list.JumpTo(500, .5f, .5f);
        Assert.Equal("500", World.Input.HitTest(Middle)!.Name);
        // The view reaches 250 from its middle, so a cell lying 260 away is clipped and cannot be
        // hit.
        Assert.Null(World.Input.HitTest(Middle + new Vector2(0, 260)));
        // Five cells fill the view, with up to two more allowed at the edges; the count must not
        // grow with the scrolling.
        Assert.InRange(content.Children.Count, 5, 7);
    }

    /// <summary>
    /// The pager starts on page 1 with pages 500 apart. A drag of 20 is too short and springs back,
    /// 120 turns one page either way, 350 still turns only one, and 3000 stops at the last page, 3.
    /// </summary>
    [Theory]
    [InlineData(-20, 1)]
    [InlineData(-120, 2)]
    [InlineData(-350, 2)]
    [InlineData(120, 0)]
    [InlineData(-3000, 3)]
    public void A_pager_snaps_to_the_page_that_a_drag_asks_for(float distance, int page)
    {
        var content = new Node().Stretch().With(new(), new(), new(), new());
        var pager = new Pager(content, spacing: 500);
        World.Canvas.With(new Node().Stretch().Having(pager).With(content));
        pager.Setup(1);

        Drag(Middle, Middle + new Vector2(distance, 0));
        Run(1);

        Assert.Equal(page, pager.CurrentPage);
        Assert.Equal(Middle, pager.Pages[page].Position);
    }

    Node NewButton()
    {
        var button = new Button { AnswersEscape = true };
        button.Clicked += () => Calls.Add("click");
        return new Node().Having(button);
    }

    /// <summary>
    /// Moves in five steps with a tick after each, so that widgets see a drag spread over frames.
    /// With equal ends it is a tap, and the last tick lets the release take effect.
    /// </summary>
    void Drag(Vector2 from, Vector2 to)
    {
        World.Input.PointerDown(from);
        for (var step = 1; step <= 5; step++)
        {
            World.Input.PointerMove(Vector2.Lerp(from, to, step / 5f));
            World.Tick();
        }
        World.Input.PointerUp(to);
        World.Tick();
    }
}
