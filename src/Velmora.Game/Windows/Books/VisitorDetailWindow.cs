/*
 * Builds a master's page and fills it. The saved record supplies only the id and the isNew flag;
 * the name, calling and words come from the master data found by that id. The figure is a
 * BushouView, as on a vassal's page, so the master is first turned into samurai data.
 */
namespace Velmora.Game.Windows.Books;

/// <summary>A master's page.</summary>
public sealed class VisitorDetailWindow : BookPage<ActiveVisitorData>
{
    private readonly BushouView bushouView;
    private readonly Label jobText, skillDetailText, BushouDetailText;

    public VisitorDetailWindow()
    {
        bushouView = stand.Add(new BushouView(350) { Y = -2 });
        sheet.AddAll(
            Panel.Stat(Legend("生業", "Calling", "職業"), out jobText, (-132, -120), 256),
            Panel.Stat(Legend("効果", "Effect", "效果"), out skillDetailText, (132, -120), 256),
            Panel.Card(520, 132, (0, -230),
            [
                new Image("icon_master", 64) { X = -214 },
                BushouDetailText = new Label(Style.Body with { Size = 25 }) { X = 36, Size = (412, 116) },
            ]));
    }

    protected override BookWindow<ActiveVisitorData> Book => WindowMgr.Ins.visitorListWindow;

    public void ShowVisitor(ActiveVisitorData aData) => Turn(aData);

    protected override void Fill(ActiveVisitorData record)
    {
        // The master's cell in the list reads this flag to tell whether he is new.
        record.isNew = false;
        // Relies on each saved id being in the master data; a missing one would fail at the next
        // line.
        var master = DataMgr.Ins.VisitorListDataById(record.visitorId)!;
        // Lv goes where a vassal's page passes Rare.
        Present(master.Number, master.FullName, master.Yomisei + master.Yomimei, master.Lv);
        bushouView.InitBushou(DataMgr.Ins.VisitorToSamuraiListData(master));
        jobText.Text = master.Jobname;
        skillDetailText.Text = $"{ConfigMaster.GetVisitorSKillName(master)}【{showcase.Badge.rareStr}】";
        BushouDetailText.Text = master.Word1;
        detailBtn.OnPush(() => InfoWebViewMgr.Ins.ShowVisitorDetail($"{master.Id}", master.FullName, showcase.Badge.Colour, wiki: ""));
    }
}
