namespace Velmora.Playtest.Harness;

// A new player's road from the title screen to his first login reward.
public abstract partial class GameDriver
{
    public TutrialMgr Tutorial => Find<TutrialMgr>();

    /// <summary>Plays from the title screen until the first login reward lies at the castle and the clock runs.</summary>
    /// <param name="look">Called with a name for each screen on the way, while it shows.</param>
    public void PlayTutorial(string name, int crest, int home, Action<string>? look = null)
    {
        PlayLessons(look);
        FoundHouse(name, crest, home, look);
        PlayFarewell(look);
        ReadSteps(look, "login-reward", null);
    }

    /// <summary>From the title screen, through two jobs and a harvest, to the form for the house name.</summary>
    public void PlayLessons(Action<string>? look = null)
    {
        PressStart();
        ReadSteps(look, "greeting", null);
        DoAsShown(look, "first-drag", SendRestedVassal);
        ReadSteps(look, "first-job", null, null, "autumn");
        DoAsShown(look, "harvest", () => Tap(Crops[0]));
        ReadSteps(look, null, "attributes", null);
        DoAsShown(look, "second-drag", SendRestedVassal);
        ReadSteps(look, "second-job", null, null, "hearts", null);
    }

    /// <summary>Fills in the three forms, and waits for the summary of the house.</summary>
    public void FoundHouse(string name, int crest, int home, Action<string>? look = null)
    {
        var form = Windows.inputWindow;
        AwaitPrompt(form);
        while (form.inputField.Text != "")
            form.inputField.Press(Key.Backspace);

        Type(name);
        look?.Invoke("name");
        Tap(form.okBtn);
        Yes();

        AwaitPrompt(Windows.selectKamonWindow);
        Tap(Windows.selectKamonWindow.kamonButtonViews[crest - 1]);
        Confirm("crest");

        AwaitPrompt(Windows.selectKuniWindow);
        SwipeInSight(Windows.selectKuniWindow.Map, home);
        Tap(Windows.selectKuniWindow.Map[home]);
        Confirm("province");

        RunUntil(() => Tutorial.yesNoArea is { Active: true, Zoom: 1 });
        look?.Invoke("house");

        void Confirm(string screen)
        {
            ReadTalk();
            look?.Invoke(screen);
            Yes();
        }
    }

    /// <summary>Accepts the house and hears the monk out, up to the login reward's talk.</summary>
    public void PlayFarewell(Action<string>? look = null)
    {
        Tap(Tutorial.yesNoArea.nextBtn);
        ReadSteps(look, null, "battle", null);
        Run(0.5f);
        look?.Invoke("buttons");
        Tap(Tutorial.stepMissionArea.stepMissionOkBtn);
        ReadSteps(look, null, "farewell", null);
    }

    /// <summary>Swipes the map sideways until the province can be reached, and waits for it to come to rest.</summary>
    public void SwipeInSight(ProvinceMap map, int kuniId)
    {
        var province = map[kuniId];
        for (var swipes = 0; !CanReach(province); swipes++)
        {
            if (swipes == 20)
                throw new PlaytestException($"{province} cannot be swiped into sight.");

            var middle = map.WorldBox.Centre;
            var step = (province.WorldBox.Centre.X > middle.X ? -1 : 1) * map.WorldBox.Size.X / 3;
            Swipe(middle, middle + (step, 0));
            Run(1);
        }

        Vec2? before = null;
        RunUntil(() => before == (before = province.WorldAt));
    }

    /// <summary>Waits until a form is open and the talk box has typed its prompt or its complaint.</summary>
    public string AwaitPrompt(Window form)
    {
        var line = TalkBox.talkText;
        RunUntil(() => form.Active && !TalkBox.areaOkBtn.IsShown && !TalkBox.yesBtn.IsShown);
        RunUntil(() => line.TypedLength >= Math.Max(1, line.Text.Length));
        return line.Text;
    }

    private void SendRestedVassal() =>
        Drag(Box.seisanBoxCellViewList.First(cell => cell.bushouDrag.CanDrag), In(() => TutrialMgr.Farm).colonyWorkPlaceView);

    private void DoAsShown(Action<string>? look, string screen, Action act)
    {
        RunUntil(() => !Tutorial.gardArea.Active);
        look?.Invoke(screen);
        act();
    }

    // Presses OK once for each screen; those without a name are not worth a look.
    private void ReadSteps(Action<string>? look, params string?[] screens)
    {
        foreach (var screen in screens)
        {
            ReadTalk();
            if (screen != null)
                look?.Invoke(screen);

            Ok();
        }
    }
}
