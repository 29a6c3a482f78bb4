namespace Velmora.Game.Core.Talks;

/// <summary>One step of a talk: <c>Talk.Ask(question, yes, no).By(SubChara.NINJA)</c>.</summary>
public sealed record Talk(string moji = "", Talk.Last last = Talk.Last.OK_CLOSE)
{
    public delegate void BtnAction();

    /// <summary>How a step ends.</summary>
    public enum Last
    {
        OK_CLOSE,
        OK_NEXT,
        OK_ACTION,
        YES_NO_ACTION,
        NONE,
    }

    /// <summary>The one talk box.</summary>
    public static MiniTalkView Box => WindowMgr.Ins.miniTalkView;

    /// <summary>The speaker; none keeps the one before.</summary>
    public SamuraiListData? man { get; init; }

    public Emo emo { get; init; }

    /// <summary>What yes and no do.</summary>
    public BtnAction[]? actions { get; init; }

    public BtnAction? action { get; init; }

    /// <summary>The screen behind the box stays usable during this step.</summary>
    public bool isNoClickGard { get; init; }

    /// <summary>The master who is being met; adds the master and share buttons.</summary>
    public ActiveVisitorData? activeVisitorData { get; init; }

    /// <summary>OK closes the box.</summary>
    public static Talk Close(string moji) => new(moji);

    /// <summary>OK goes on to the next step.</summary>
    public static Talk Next(string moji) => new(moji, Last.OK_NEXT);

    /// <summary>OK runs an action, which has to go on, close the box or start another talk.</summary>
    public static Talk Then(string moji, BtnAction action) => new(moji, Last.OK_ACTION) { action = action };

    public static Talk Ask(string moji, BtnAction yes, BtnAction no) => new(moji, Last.YES_NO_ACTION) { actions = [yes, no] };

    /// <summary>A line without buttons that stays while the player uses the screen behind it.</summary>
    public static Talk Prompt(string moji) => new(moji, Last.NONE) { isNoClickGard = true };

    public Talk By(SubChara speaker) => By(SubCharaMaster.GetSubChara(speaker));

    public Talk By(SamuraiListData? speaker) => this with { man = speaker };

    public Talk With(Emo emotion) => this with { emo = emotion };
}
