/*
 * Lays out the login reward window, with today's reward large above a grid of three columns, and
 * animates its arrival. Present expects the grid to hold cells that have been through Init.
 */
namespace Velmora.Game.Windows.Login;

public sealed partial class LoginBonusWindow
{
    private readonly Grid contentArea;
    private readonly Node stand;
    private readonly Image todayImg;
    private readonly Label todayText;

    public LoginBonusWindow() => winArea.Add(Panel.Paper(592, 730, (0, 100),
    [
        new Showcase(548, 280,
        [
            stand = new Node { Y = 20, Children = [todayImg = new Image { Motion = Motions.Bob(0, 5, 2.4f) }] },
            new Sparkles((548, 280), 10),
            todayText = new Label(Style.Proclamation with { Size = 44 }) { Y = -102, Size = (480, 0) },
        ]) { Y = 186 },
        contentArea = new Grid((186, 192), columns: 3) { Y = -156 },
        Panel.Title(Legend("ログイン報酬", "Login Reward", "登錄獎勵"), 362),
    ]));

    private void Present(LoginBonusItemView today)
    {
        // The bonus can be given while the window is hidden; then there is nothing to animate.
        if (!Active)
            return;

        (todayImg.Sprite, todayText.Text) = (today.Picture.Sprite, today.itemNameText.Text);
        todayImg.Size = today.Picture.Size * 1.9f;
        contentArea.Arrange();
        stand.PopIn(0.6f).Then(() => stand.Add(new Burst(reach: 150, count: 12)));
        foreach (var (i, cell) in Cells.Index())
        {
            cell.Zoom = 0;
            // Cells pop in one after another: with six, the last starts after 0.35 seconds and is
            // done at 0.65.
            cell.ScaleTo(1, 0.3f, Ease.OutBack).After(0.07f * i);
        }
    }
}
