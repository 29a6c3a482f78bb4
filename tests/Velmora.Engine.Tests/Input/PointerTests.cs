/*
 * Drives the pointer by hand and checks which nodes it reaches and how it scrolls a list. Points
 * are measured from the middle of the stage, with y growing upwards. Callbacks write into Events,
 * so its order shows what was reached and when. A tap has taken effect when Touch returns, while
 * wheel scrolling is given time by Run.
 */
namespace Velmora.Engine.Tests.Input;

public sealed class PointerTests : StageTest
{
    [Fact]
    public void A_tap_reaches_only_the_frontmost_shown_and_unclipped_node_on_which_it_began_and_ended()
    {
        Add(Button("back", (0, 0), (200, 200)));
        Add(Button("front", (50, 0), (40, 40)));
        Add(Button("hidden", (0, 0), (200, 200))).Active = false;
        Add(new Node { Size = (20, 20), At = (-50, 0), Clips = true, Children = [Button("clipped", (0, 0), (80, 80))] });
        Add(new Node { Size = (20, 20), At = (0, 80), TakesPointer = true });

        Touch((50, 0));
        Touch((-50, 0));
        // The clipped button reaches up to y = 40, but its parent cuts it off at 10, so this tap
        // falls through to the back button.
        Touch((-50, 30));
        // A node that takes the pointer without doing anything still keeps the tap from the back
        // button behind it.
        Touch((0, 80));
        Touch((50, 0), (0, 0));
        Assert.Equal(["front", "clipped", "back"], Events);
    }

    [Fact]
    public void A_picture_can_take_taps_on_its_opaque_pixels_alone()
    {
        var corner = new Sprite("corner", """<svg xmlns="http://www.w3.org/2000/svg" width="50" height="50"><path d="M0 0h50L0 50z"/></svg>""");
        var image = Add(new Image { Sprite = corner, Size = (100, 100), TakesPointer = true, HitsOpaqueOnly = true });
        // This point is pixel (10, 10) of the 50 x 50 sprite, inside the triangle; the next is
        // (40, 40), outside it.
        Assert.Same(image, Pointer.HitTest((-30, 30)));
        Assert.Null(Pointer.HitTest((30, -30)));
    }

    [Fact]
    public void A_quick_swipe_enters_everything_on_its_way_and_a_hover_nothing()
    {
        foreach (var x in (int[])[-100, 0, 100])
            Add(new Sensor(() => Events.Add($"{x}")) { X = x, Size = (30, 30), TakesPointer = true });

        Pointer.Move((-100, 0));
        Run(Frame);
        Assert.Empty(Events);

        // A single move leaps from the first sensor past the last, so the ones between are found
        // along the line.
        Touch((-100, 0), (190, 0));
        Assert.Equal(["-100", "0", "100"], Events);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_and_taps_no_cell()
    {
        var list = List(1000);
        // Moving by 2 units still counts as a tap, moving by 120 as a drag.
        Touch((-50, 75), (-50, 77));
        Touch((-50, -75), (-50, 45));
        Assert.Equal(["0"], Events);
        Assert.Equal(120, list.Offset);
    }

    [Fact]
    public void A_long_list_makes_only_the_cells_in_view_and_two_rows_either_side_and_stops_at_its_ends()
    {
        var list = List(1001);
        Pointer.Move((0, 0));
        Pointer.Wheel(1000);
        Run(3);
        Touch((-50, -75));
        Touch((50, -75));
        // Cells stand two to a row, so 10 and 11 now fill the top row and the tap at its right
        // meets 11.
        list.RefillCells(10);
        Touch((50, 75));
        Pointer.Wheel(-50);
        Run(3);

        // Below the view lie cells made ahead, out of sight and out of reach.
        Touch((-50, -125));

        Assert.Equal(["1000", "11"], Events);
        Assert.Equal(0, list.Offset);
        // Four rows fill the view; two more either side make eight rows, or 16 cells, and a row
        // cut by the view's edge makes it 18.
        Assert.InRange(list.Content.Children.Count, 16, 18);
    }

    [Fact]
    public void A_drag_is_broken_off_when_its_node_goes_and_the_press_starts_no_other()
    {
        var list = List(1000);
        Pointer.Move((0, -90));
        Pointer.Press();
        Pointer.Move((0, -40));
        list.Active = false;
        Run(Frame);
        list.Active = true;
        Pointer.Move((0, 90));
        // Neither the move after the list came back nor this release may scroll or tap: the offset
        // stays at the 50 units dragged before.
        Pointer.Release();
        Run(1);
        Assert.Equal(50, list.Offset);
        Assert.Empty(Events);
    }

    private Button Button(string name, Vec2 at, Vec2 size) => new() { At = at, Size = size, Tapped = () => Events.Add(name) };

    private RecyclingList<Button> List(int count) => Add(
        new RecyclingList<Button>((200, 200), (100, 50), 2, () => new Button { Size = (100, 50) }, (cell, i) => cell.Tapped = () => Events.Add($"{i}"))
        {
            TotalCount = count,
        });

    private sealed class Sensor(Action entered) : Node, IPointerEnterHandler
    {
        public void OnPointerEnter() => entered();
    }
}
