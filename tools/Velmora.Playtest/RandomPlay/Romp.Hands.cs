namespace Velmora.Playtest.RandomPlay;

// The monkey's hands: taps, swipes, drags, the wheel and the keyboard, each through the real hit tests.
public sealed partial class Romp
{
    // Names, and strings that trip careless text handling: marks that combine, pairs of surrogates, tags, widths, nothing at all.
    private static readonly string[] Texts =
    [
        "Oda", "Kasumi", "Date", "霞", "上杉謙信", "さくら", "長宗我部元親", "", " ", "a\u0301e\u0301", "𠀋𩸽", "🏯🐉", "<b>bold</b>", "{0}%s", "שלום",
        "\u200b", "ＡＢＣ", "ｶﾀｶﾅ", "鬱鬱鬱鬱鬱鬱鬱鬱鬱鬱鬱鬱鬱鬱鬱鬱鬱鬱鬱鬱", "The House of a Very Long Name Indeed", "..\\..\\save",
    ];

    private void TapSomething()
    {
        var point = Reachable<ITapHandler>() ?? AnyPoint();
        var kind = dice.Next(10);
        if (kind == 0)
        {
            // A long press, which must not count as a drag or a second tap.
            game.Press(point);
            Idle(0.3f + dice.NextSingle() * 2);
            game.Release();
        }
        else if (kind == 1)
        {
            // An impatient player's taps, which reach the game in one frame.
            var taps = dice.Next(2, 5);
            Stage.Pointer.Move(point);
            for (var i = 0; i < taps; i++)
            {
                Stage.Pointer.Press();
                Stage.Pointer.Release();
            }

            Stage.Pointer.Move(Pointer.Nowhere);
            game.Step();
            tally.Taps += taps - 1;
        }
        else
        {
            game.Tap(point);
        }

        tally.Taps++;
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        for (var taps = dice.Next(3) == 0 ? 2 : 1; taps > 0; taps--)
        {
            game.Tap(point);
            tally.Taps++;
        }
    }

    /// <summary>A swipe across the field, often through a crop, which harvests it.</summary>
    private void SwipeAcross()
    {
        var crops = game.Crops.Where(crop => crop.IsShown).ToList();
        var through = crops.Count > 0 && dice.Next(2) == 0 ? crops[dice.Next(crops.Count)].WorldAt : AnyPoint();
        var from = AnyPoint();
        game.Swipe(from, through + (through - from) * 0.3f);
        tally.Swipes++;
    }

    /// <summary>Carries a vassal who can go to work, mostly to a village, and sometimes lets go somewhere else.</summary>
    private void DragVassal()
    {
        var cells = game.Box.seisanBoxCellViewList.Where(cell => cell.IsShown && cell.bushouDrag.CanDrag).ToList();
        var grip = cells.Count == 0 ? null : Touch(cells[dice.Next(cells.Count)].bushouDrag);
        if (grip == null)
        {
            DragSomething();
            return;
        }

        var villages = Find<ColoniesMgr>().Opened().ToList();
        var target = villages.Count > 0 && dice.Next(10) < 7
            ? villages[dice.Next(villages.Count)].colonyWorkPlaceView.cellBtn.WorldAt - (0, BushouDrag.Lift)
            : AnyPoint();
        game.Press(grip.Value);
        game.MoveTo(target);
        switch (dice.Next(20))
        {
            case 0:
                ReloadScene();
                break;
            case 1:
                Idle(1 + dice.NextSingle() * 5);
                break;
        }

        game.Release();
        tally.Drags++;
    }

    private void DragSomething()
    {
        var from = Reachable<IDragHandler>() ?? AnyPoint();
        game.Press(from);
        game.MoveTo(from + (dice.NextSingle() * 800 - 400, dice.NextSingle() * 800 - 400));
        game.Release();
        tally.Drags++;
    }

    private void WheelSomewhere()
    {
        Stage.Pointer.Move(AnyPoint());
        Stage.Pointer.Wheel(dice.Next(-6, 7));
        Stage.Pointer.Move(Pointer.Nowhere);
        game.Step();
    }

    private void TypeSomething()
    {
        if (Stage.Focus is not { } field)
        {
            TapSomething();
            return;
        }

        switch (dice.Next(7))
        {
            case 0:
                for (var presses = dice.Next(1, 12); presses > 0; presses--)
                    field.Press(Key.Backspace);

                break;
            case 1:
                // Typed over from scratch, as a player does who has got it wrong.
                for (var presses = field.Text.Length; presses > 0; presses--)
                    field.Press(Key.Backspace);

                field.Commit(Texts[dice.Next(Texts.Length)]);
                break;
            case 2:
                field.Press(Key.Enter);
                break;
            case 3:
                field.Compose(Texts[dice.Next(Texts.Length)], dice.Next(4));
                break;
            default:
                field.Commit(Texts[dice.Next(Texts.Length)]);
                break;
        }

        game.Step();
        tally.Typed++;
    }

    private Vec2 AnyPoint() => Stage.Root.WorldBox.Min + Stage.Root.WorldBox.Size * (dice.NextSingle(), dice.NextSingle());

    /// <summary>A point at which the finger reaches one of the shown nodes that take it, picked at random.</summary>
    private Vec2? Reachable<T>(List<Node>? among = null) where T : class
    {
        var nodes = among ?? Touchables<T>(Stage.Root).ToList();
        for (var tries = Math.Min(nodes.Count, 30); tries > 0; tries--)
        {
            if (Touch(nodes[dice.Next(nodes.Count)]) is { } point)
                return point;
        }

        return null;
    }

    private static IEnumerable<Node> Touchables<T>(Node under) where T : class
    {
        foreach (var child in under.Children.Where(child => child.IsShown))
        {
            if (child.TakesPointer && child.Closest<T>() is not IDragHandler { CanDrag: false } and not null)
                yield return child;

            foreach (var deeper in Touchables<T>(child))
                yield return deeper;
        }
    }

    private Vec2? Touch(Node node)
    {
        var box = node.WorldBox;
        for (var i = 0; i < 4; i++)
        {
            var point = i == 0 ? box.Centre : box.Min + box.Size * (dice.NextSingle(), dice.NextSingle());
            if (Stage.Pointer.HitTest(point)?.IsWithin(node) == true)
                return point;
        }

        return null;
    }
}
