namespace Velmora.Game.Tests.Content;

public sealed class ContentTests
{
    [Fact]
    public void The_shipped_content_has_no_faults()
    {
        var faults = ContentCheck.FaultsIn(new GameSettings().ContentDirectory);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
