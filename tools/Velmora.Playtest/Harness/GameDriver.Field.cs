namespace Velmora.Playtest.Harness;

// The title screen, the field and the talk box, as a player finds his way about them.
public abstract partial class GameDriver
{
    public WindowMgr Windows => Find<WindowMgr>();

    public HeaderMgr Header => Find<HeaderMgr>();

    public SeisanBoxView Box => Find<SeisanBoxView>();

    public MiniTalkView TalkBox => Windows.miniTalkView;

    public IReadOnlyList<CropItemView> Crops => Find<CropsMgr>().cropItemList;

    /// <summary>The line in the field's speech bubble, if it is showing.</summary>
    public string? Bubble => Find<SubFukidashiView>().fukidashiText is { IsShown: true } line ? line.Text : null;

    public bool IsClockRunning => !Find<TimerMgr>().TimeStop;

    public SeisanBoxCellView VassalCell(int index) => Box.seisanBoxCellViewList[index];

    public ColonyData Village(int id) => Save.coloniesList[id - 1];

    public ColonyWorkPlaceView WorkPlace(int id) => Find<ColoniesMgr>().allColonies[id - 1].colonyWorkPlaceView;

    /// <summary>Presses start on the title screen and waits until the game has opened.</summary>
    public void PressStart()
    {
        Tap(Find<OpeningView>().StartBtn);
        RunUntil(() => GameController.Ins.IsGameStart);
    }

    /// <summary>Picks a vassal up and holds his figure over a work place.</summary>
    public void Carry(SeisanBoxCellView vassal, ColonyWorkPlaceView place)
    {
        Press(Reach(vassal.bushouDrag));
        MoveTo(place.cellBtn.WorldAt - (0, BushouDrag.Lift));
    }

    public void Drag(SeisanBoxCellView vassal, ColonyWorkPlaceView place)
    {
        Carry(vassal, place);
        Release();
    }

    /// <summary>Waits until the talk box has typed its step and offers an answer.</summary>
    /// <returns>The step's text.</returns>
    public string ReadTalk()
    {
        RunUntil(() => TalkBox.areaOkBtn is { IsShown: true, Tapped: not null } || TalkBox.yesBtn is { IsShown: true, Tapped: not null });
        return TalkBox.talkText.Text;
    }

    /// <summary>Reads one step and presses OK.</summary>
    public string Ok() => ReadAndTap(TalkBox.areaOkBtn);

    public string Yes() => ReadAndTap(TalkBox.yesBtn);

    public string No() => ReadAndTap(TalkBox.noBtn);

    /// <summary>Waits for a talk and presses OK until the box closes.</summary>
    /// <returns>The texts of its steps.</returns>
    public List<string> FinishTalk()
    {
        var texts = new List<string> { Ok() };
        while (TalkBox.Active)
            texts.Add(Ok());

        return texts;
    }

    private string ReadAndTap(Button answer)
    {
        var text = ReadTalk();
        Press(Reach(answer));

        // No frame passes after the answer, so the caller sees the moment before any waiting event starts.
        Stage.Pointer.Release();
        Stage.Pointer.Move(Pointer.Nowhere);
        return text;
    }
}
