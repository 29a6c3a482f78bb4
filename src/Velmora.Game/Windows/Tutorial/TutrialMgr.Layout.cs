/*
 * Builds the tutorial's panels up front and hides them, so that the lessons only have to switch
 * them on and off. The properties are more than handles: AcceptsVassal reads the two carrying
 * lessons to decide whether the farm takes a vassal, so showing or hiding those panels changes the
 * rules as well. Person, Footer and the local helpers supply the pieces that the cards share.
 */
namespace Velmora.Game.Windows.Tutorial;

public sealed partial class TutrialMgr
{
    public TutrialMgr()
    {
        // The get-only properties are assigned within the argument list, which C# allows only in a
        // constructor.
        AddAll(
            gardArea = Panel.Guard(),
            stepManyCropsArea = new HeartsHint(),
            stepPutMsgArea = new FarmLesson(
                Legend("家臣を農村へ運ぶ", "Carry a vassal to the farm", "把家臣帶到農村"),
                Legend("つかんだ家臣は手の上に浮かびます。\n家臣の姿が農村に重なったら離しましょう。",
                    "He floats above your hand. Let go when his figure is over the farm.",
                    "抓起的家臣會浮在手指上方。\n家臣的身影移到農村上時再放開。"),
                [Person(), Sign("arrow_right", 0), Building()],
                new DragDemo()),
            stepCropMsgArea = new FarmLesson(
                Legend("米俵を収穫する", "Harvest the rice", "收成米袋"),
                Legend("実った米俵に触れると、石高が増えます。", "Touch the bales, and your wealth will grow.", "點擊成熟的米袋，石高就會增加。"),
                [
                    new Image("kane03", 130) { At = (-130, 12) },
                    new Image("tutorial_hand", 70) { At = (-92, -26) },
                    Sign("arrow_right", 0),
                    new Image("frame_purse") { X = 140, Size = (170, 56), Children = [Sign("icon_koku", -50), Sign("arrow_up", 46)] },
                ],
                new CropPointer()),
            stepZokuseiSetsumeiArea = new AttributeChart(),
            stepZokuseiPutArea = new FarmLesson(
                Legend("特性を合わせる", "Match the attributes", "讓特性相合"),
                Legend("農村と同じ青い印の家臣を\n農村へ運んでみましょう。",
                    "Send a vassal who bears the same blue mark as the farm.",
                    "試著把與農村有相同藍色標記的\n家臣帶到農村吧。"),
                [Person(), Sign("icon_chi", -180), Sign("arrow_right", 0), Building(), Sign("icon_chi", 204)],
                new DragDemo()),
            footerTutrialPut1 = Footer(Legend("家臣を押さえたまま、上へ動かします", "Press on a vassal, hold, and drag him up", "按住家臣，向上拖曳")),
            footerTutrialPut2 = Footer(Legend("休んでいる家臣は働けません", "A vassal who is resting cannot work", "休息中的家臣無法工作")),
            yesNoArea = new HouseSummary(),
            stepMissionArea = new ButtonsHint());

        // The manager and its children are switched separately: StartTutrial wakes the manager,
        // and each step then shows its own panel. A panel's inner nodes are not touched, so that
        // it appears whole.
        Active = false;
        foreach (var child in Children)
            child.Active = false;

        static Image Building() => new("noson", 170) { At = (120, 28) };
        // The x alone places a sign: in the attribute lesson, -180 and 204 put the same mark
        // beside the vassal at -120 and the village at 120.
        static Image Sign(string sprite, float x) => new(sprite, 46) { X = x };
    }

    public Node gardArea { get; }

    public Node stepPutMsgArea { get; }

    public Node stepCropMsgArea { get; }

    public Node stepZokuseiSetsumeiArea { get; }

    public Node stepZokuseiPutArea { get; }

    public Node stepManyCropsArea { get; }

    public Node footerTutrialPut1 { get; }

    public Node footerTutrialPut2 { get; }

    public HouseSummary yesNoArea { get; }

    public ButtonsHint stepMissionArea { get; }

    /// <summary>
    /// Shows the last practice vassal, id 44. If the data has no such samurai, InitBushou is
    /// skipped and the lesson is still built.
    /// </summary>
    private static BushouView Person()
    {
        var figure = new BushouView(124) { X = -120 };
        if (DataMgr.Ins.SamuraiListDataById(PracticeVassals[^1]) is { } samurai)
            figure.InitBushou(samurai);

        return figure;
    }

    private static Label Footer(string text) => new(Style.OnDark with { Colour = Palette.GoldLight }, text)
    {
        Y = -538,
        Size = (600, 0),
        Motion = Motions.Glimmer(0.65f),
    };
}
