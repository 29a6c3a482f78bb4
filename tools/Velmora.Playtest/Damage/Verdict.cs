using System.Text.RegularExpressions;

namespace Velmora.Playtest.Damage;

/// <summary>What became of one damaged save: mended on load or set aside, and the first check that it failed.</summary>
public sealed partial class Verdict(DamageCase damage)
{
    public DamageCase Case => damage;

    public bool Mended { get; set; }

    public bool SetAside { get; set; }

    /// <summary>The part of the round in which it failed, what failed, and the line of the game's code that threw, if one did.</summary>
    public (string Stage, string What, string? Where)? Failure { get; private set; }

    /// <summary>The failure with its figures left out, under which the same fault in other fields is counted together.</summary>
    public string? Fault => Failure is var (stage, what, where)
        ? $"{stage}: {Figures().Replace(JsonPlace().Replace(what, ""), "#")}{(where == null ? "" : " at " + where)}"
        : null;

    public Verdict Fail(string stage, string what)
    {
        Failure = (stage, what, null);
        return this;
    }

    public Verdict Fail(string stage, Exception error)
    {
        var what = error is PlaytestException ? error.Message : $"{error.GetType().Name}: {error.Message}";
        var where = (error.StackTrace ?? "").Split('\n').Select(line => line.Trim())
            .FirstOrDefault(line => line.StartsWith("at Velmora.Game", StringComparison.Ordinal) || line.StartsWith("at Velmora.Engine", StringComparison.Ordinal));
        Failure = (stage, what.ReplaceLineEndings(" "), where == null ? null : FromSource().Replace(where[3..], "src/"));
        return this;
    }

    [GeneratedRegex(@"-?\d[\d.,E+]*")]
    private static partial Regex Figures();

    [GeneratedRegex(@"/\S*/src/")]
    private static partial Regex FromSource();

    // Where the save's reader stopped, which names the field rather than the fault.
    [GeneratedRegex(@" ?(Path: \$\S*|\| LineNumber: \d+ \| BytePositionInLine: \d+\.?)")]
    private static partial Regex JsonPlace();
}
