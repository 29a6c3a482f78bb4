namespace Velmora.Engine.Widgets;

/// <summary>An upright rectangle of one colour: a rule, a flash, a veil.</summary>
public class Block(Rgba colour) : Node
{
    public Rgba Colour { get; set; } = colour;

    protected internal override void Draw(Painter painter) => painter.Fill(LocalBox, Colour);
}
