namespace Velmora.Playtest.Tours;

/// <summary>One stretch of the tour: it plays to each of its screens, in one language, and photographs them.</summary>
public abstract class Chapter
{
    private string folder = "";
    private int shots;

    public string Name => GetType().Name.Replace(nameof(Chapter), "").ToLowerInvariant();

    public List<string> Faults { get; } = [];

    protected GameOptions Options { get; private set; } = new();

    /// <returns>The number of pictures taken.</returns>
    public int Play(string into, LangMgr.Lang language)
    {
        (folder, Options) = (into, new GameOptions { Language = language });
        Play();
        return shots;
    }

    protected abstract void Play();

    protected HeadlessGame Established(Action<SaveData>? prepare = null)
    {
        var game = HeadlessGame.Established(prepare, Options);
        game.Run(0.6f);
        return game;
    }

    protected void Shoot(HeadlessGame game, string screen)
    {
        var language = Options.Language == LangMgr.Lang.NONE ? GameOptions.UnknownLanguage : Options.Language.ToString();
        var file = $"{Name}-{++shots:00}-{screen}-{language.ToLowerInvariant()}.png";
        game.Screenshot(Path.Combine(folder, file));
        Faults.AddRange(TextCheck.Faults(game.Stage).Select(fault => $"{file}: {fault}"));
    }

    /// <summary>Photographs the talk's step once it has been typed.</summary>
    protected void ShootTalk(HeadlessGame game, string screen)
    {
        game.ReadTalk();
        game.Run(0.7f);
        Shoot(game, screen);
    }
}
