/*
 * Shows a treasure and sets its buttons by whether a holder is found. Without one, the main button
 * leads to the choice of a vassal; with one, ShowHolder links the buttons to him and offers to
 * take the treasure back. AskReturn puts the question, and TakeBack clears the link on both
 * records, saves, and only then redraws the page and the book.
 */
namespace Velmora.Game.Windows.Books;

/// <summary>A treasure's page, from which it is given to a vassal and taken back.</summary>
public sealed partial class KahouDetailWindow : BookPage<KahouData>
{
    protected override KahouListWindow Book => WindowMgr.Ins.kahouListWindow;

    public void ShowKahouWindow(KahouData kahouData) => Turn(kahouData);

    protected override void Fill(KahouData record)
    {
        record.isNew = false;
        var treasure = DataMgr.Ins.KahouDataToTreasureData(record)!;
        Present(treasure.Number, treasure.Ja, treasure.Yomi, treasure.Rarity);
        kahouImage.Sprite = DataMgr.Ins.CharaAtras["kahou_" + treasure.Img];
        genreNameText.Text = treasure.Typememo;
        typeTxt.Text = treasure.Setname == "" ? treasure.Typememo : treasure.Setname;
        noryokuValTxt.Text = $"+ {ConfigMaster.GetKahouBonus(treasure)}";
        priceText.Text = $"{treasure.Point}";
        KahouDetailText.Text = treasure.Explanation;
        detailBtn.OnPush(() => InfoWebViewMgr.Ins.ShowTreasureDetail($"{treasure.Id}", treasure.Ja, showcase.Badge.Colour, treasure.Wiki));

        // The page goes by the vassal found, not by the id, so an id that matches nobody counts as
        // no holder.
        var holder = SaveDataManager.saveData.FindVassal(record.EquippedKashinId);
        LayOutHolder(isHeld: holder != null);
        if (holder != null)
        {
            // The return after this keeps the action for a treasure without a holder from being
            // set on bushoBtn as well.
            ShowHolder(record, holder);
            return;
        }

        syojiBushoText.Text = LangMaster.GetWord("家臣に褒美");
        bushoBtn.OnPush(() => LeaveFor(WindowType.KAHOU_EQUIP, record));
    }

    private static void LeaveFor(WindowType window, object record)
    {
        // Comes first, or it would close the new window too.
        WindowMgr.Ins.CloseAllWindow();
        WindowMgr.Ins.OpenWindow(window, record);
    }

    private void ShowHolder(KahouData treasure, KashinData holder)
    {
        var samurai = DataMgr.Ins.KashinDataToSamuraiListData(holder);
        bushouView.InitBushou(samurai);
        bushouView.AnimStop();
        syojiBushoText.Text = samurai.FullName;
        // OnPush returns the button, so its Tapped can be copied and the figure does the same as
        // the main button.
        bushoBtn2.Tapped = bushoBtn.OnPush(() => LeaveFor(WindowType.BUSHOU, holder)).Tapped;
        removeEquipBtn.OnPush(() => AskReturn(treasure, holder));
    }

    private void AskReturn(KahouData treasure, KashinData holder)
    {
        var question = LangMaster.GetWord("家宝を返納させますか？") + LangMaster.GetWord("返納させると、この家臣は長らく休みになります。");
        // A dead vassal gets a notice without a choice, so TakeBack cannot run for him.
        var talk = holder.IsAlive
            ? Talk.Ask(question, TakeBack, Talk.Box.CloseTalk)
            : Talk.Close(LangMaster.GetWord("命数が尽きているため返納させることができません…。"));
        Talk.Box.TalkStart(talk.By(SubChara.NINJA));

        // Taking back has a price: his hp drops to 1, whatever it was. An id of 0 means no link.
        void TakeBack()
        {
            (holder.KahouId, holder.hp, treasure.EquippedKashinId) = (0, 1, 0);
            SaveDataManager.Save();
            Talk.Box.CloseTalk();
            ShowKahouWindow(treasure);
            Book.UpdateHolders();
        }
    }
}
