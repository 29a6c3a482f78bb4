using System.Runtime.CompilerServices;
using Velmora.Engine.Drawing;

namespace Velmora.Engine.Tests.Drawing;

public class SpriteTests
{
    // Hundreds of sprites stay parsed for the whole game: their texts, twice the size of the files, must not stay with them.
    [Fact]
    public void A_parsed_sprite_lets_go_of_its_text_and_still_knows_where_it_is_opaque()
    {
        var (sprite, text) = Parsed();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(text.IsAlive);
        Assert.True(sprite.IsOpaqueAt((0.25f, 0.25f)));
        Assert.False(sprite.IsOpaqueAt((0.75f, 0.75f)));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Sprite, WeakReference) Parsed()
    {
        var svg = string.Concat("""<svg xmlns="http://www.w3.org/2000/svg" width="16" height="16">""", """<rect width="8" height="8"/></svg>""");
        var sprite = new Sprite("square", svg);
        sprite.Prepare();
        return (sprite, new WeakReference(svg));
    }
}
