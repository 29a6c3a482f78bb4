namespace Velmora.Game.Online.Rankings;

public sealed class SocialWindow : Window
{
    public enum OrderState
    {
        MONEY,
        FIND,
        SHIHAI,
    }

    public Label systemErrorText { get; } = new(Style.Small);

    /// <summary>Opens the window on the house's own page and lets the court review its rank.</summary>
    public void ShowMyRank()
    {
        Show();
        ShowWindow(isKaniUpCheck: true);
    }

    public void ShowWindow(bool isKaniUpCheck) { }

    internal void OnSyncEnded() { }
}
